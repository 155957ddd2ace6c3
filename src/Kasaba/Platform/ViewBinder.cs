using System.Reflection;

namespace Kasaba.Platform;

/// <summary>
/// Fills every public view field of every behaviour with the object of the same name (the
/// behaviour's own subtree first, then the whole scene), and lists the fields left unbound.
/// </summary>
public static class ViewBinder
{
    public static IReadOnlyList<string> Bind(Scene scene)
    {
        var missing = new List<string>();
        var nullability = new NullabilityInfoContext();
        foreach (var behaviour in scene.Behaviours.ToArray())
        {
            foreach (var field in behaviour.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var type = field.FieldType;
                if (!typeof(Component).IsAssignableFrom(type) && type != typeof(SceneObject)) continue;
                if (field.GetValue(behaviour) is not null) continue;
                // A field declared nullable (Item?) is a working value the game sets, not a view of the screen.
                if (nullability.Create(field).WriteState == NullabilityState.Nullable) continue;
                var obj = behaviour.Owner.FindInChildren(field.Name) ?? scene.Find(field.Name);
                object? value = obj is null ? null
                    : type == typeof(SceneObject) ? obj
                    : FindComponent(obj, type) ?? (type == typeof(Panel) ? obj.Add(new Panel()) : null);
                if (value is null) missing.Add($"{behaviour.GetType().Name}.{field.Name}");
                else field.SetValue(behaviour, value);
            }
        }
        return missing;
    }

    private static Component? FindComponent(SceneObject obj, Type type)
    {
        foreach (var c in obj.Components)
            if (type.IsInstanceOfType(c)) return c;
        return null;
    }
}
