namespace Kasaba.Life;

/// <summary>A ribbon as the records keep it: which, in which life and on which day it was earned.</summary>
public readonly record struct EarnedRibbon(Ribbon Ribbon, int Life, int Day);
