namespace Kasaba.Story;

/// <summary>What a step gives or takes. Those with a note write it on the result panel's second line, in their order.</summary>
public sealed record Effect(EffectKind Kind, int Amount)
{
    public static Effect Money(int amount) => new(EffectKind.Money, amount);

    public static Effect Cheer(int size) => new(EffectKind.Cheer, size);

    public static Effect Upset(int size) => new(EffectKind.Upset, size);

    public static Effect Hurt(int size) => new(EffectKind.Hurt, size);

    public static Effect Fine(int amount) => new(EffectKind.Fine, amount);

    public static Effect UseUp(int item) => new(EffectKind.UseUp, item);
}
