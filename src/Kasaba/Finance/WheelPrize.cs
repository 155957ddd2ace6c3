namespace Kasaba.Finance;

/// <summary>One sector of a wheel of fortune: the angle the wheel stops at, what it pays and how it feels.</summary>
/// <param name="StoppingAngle">The wheel's rotation after the spin, reduced modulo 360 (−330 … 0).</param>
public readonly record struct WheelPrize(int StoppingAngle, int Prize, int Happiness);
