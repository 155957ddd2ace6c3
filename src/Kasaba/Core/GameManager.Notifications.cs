using Kasaba.Core;
namespace Kasaba;

// The two subscriber lists every refresh and every set-up call. They are static, so every game in
// the process shares them; the compiler's add and remove swap in the new list with a
// compare-and-swap loop, and remove takes out the last equal callback.
public sealed partial class GameManager
{
    public static event SendUpdateUI? OnSendUpdateUI;
    public static event SendSetupEvent? OnSendSetupEvent;
}
