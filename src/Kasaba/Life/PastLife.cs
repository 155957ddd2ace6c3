namespace Kasaba.Life;

/// <summary>A life that ended, as the records keep it among the best.</summary>
/// <param name="Life">The life's number (the first life is 1).</param>
/// <param name="Cause">Why it ended: the game-over cause (1 money, 2 health, 3 hunger, 4 unhappiness).</param>
/// <param name="Ribbons">How many ribbons the life earned.</param>
public sealed record PastLife(int Life, string Name, string Gender, int Days, int MostMoney, int Cause, int Ribbons);
