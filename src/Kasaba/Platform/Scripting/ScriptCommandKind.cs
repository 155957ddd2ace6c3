/*
 * Tags each parsed script line; the kind decides which ScriptCommand fields ScriptParser fills.
 */
namespace Kasaba.Platform.Scripting;

public enum ScriptCommandKind { Press, Click, Type, Wait, Shot, Quit, Key, Scroll, Drag, Write }
