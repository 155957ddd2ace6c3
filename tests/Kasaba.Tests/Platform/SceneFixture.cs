namespace Kasaba.Tests.Platform;

/// <summary>A bare runtime with an empty scene, for testing the platform on its own.</summary>
internal static class SceneFixture
{
    public static GameRuntime Runtime() =>
        new(new MemoryStore(), new SeededRandom(1), new FixedDevice("en", 2026), new RecordingSoundOutput(), "Test");

    public static Button Button(SceneObject parent, string name, float x, float y, float w, float h, Action onPress)
    {
        var obj = parent.AddChild(name);
        obj.Layout = Layout.At(x, y, w, h);
        return obj.Add(new Button { OnPress = onPress });
    }
}
