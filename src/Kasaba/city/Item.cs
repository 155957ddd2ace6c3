using Kasaba.Platform;

namespace Kasaba.City;

/// <summary>One entry of a shop: what it costs, what it gives, whether it is owned.</summary>
public sealed class Item : Behaviour
{
}
