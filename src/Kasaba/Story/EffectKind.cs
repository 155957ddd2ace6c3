namespace Kasaba.Story;

public enum EffectKind
{
    /// <summary>Money changes by the amount (its note on the second line).</summary>
    Money,

    /// <summary>Happiness rises by a step of the size class (its note).</summary>
    Cheer,

    /// <summary>Happiness falls by a step of the size class (its note).</summary>
    Upset,

    /// <summary>Health falls by a step of the size class (its note).</summary>
    Hurt,

    /// <summary>The amount is added to the bank debt (no note).</summary>
    Fine,

    /// <summary>The item of that number is taken away (no note).</summary>
    UseUp,
}
