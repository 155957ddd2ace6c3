/*
 * Lists the kinds of command ScriptParser produces and ScriptRunner carries out.
 */
namespace Kasaba.Desktop.Scripting;

public enum ScriptCommandKind { Press, Click, Type, Wait, Shot, Quit }
