/*
 * Holds the fixed captions of the reading and motion settings as shared Caption values, each with
 * its Turkish text first and its English text second. Both arguments are strings, so swapped texts
 * would still compile.
 */
namespace Kasaba.Core;

/// <summary>The captions of the reading and motion settings.</summary>
public static class ReadingCaptions
{
    public static readonly Caption ReadingAndMotion = new("OKUMA VE HAREKET", "READING AND MOTION");
    public static readonly Caption ReadingInformation = new("Yazıları büyütebilir, notları siz dokunana kadar tutabilir ve hareketleri azaltabilirsiniz",
        "You can make the texts larger, keep the notes until you tap them and turn the movements down");
    /// <summary>
    /// Each switch has a whole caption for either state, so no text is pieced together from "on"
    /// and "off".
    /// </summary>
    public static readonly Caption LargeTextOn = new("BÜYÜK YAZI AÇIK", "LARGER TEXT ON");
    public static readonly Caption LargeTextOff = new("BÜYÜK YAZI KAPALI", "LARGER TEXT OFF");
    /// <summary>
    /// The notes' pair tells what happens to a note instead of saying on or off.
    /// </summary>
    public static readonly Caption NotesStayOn = new("NOTLAR DOKUNANA KADAR KALIR", "NOTES STAY UNTIL TAPPED");
    public static readonly Caption NotesStayOff = new("NOTLAR KENDİ KAPANIR", "NOTES CLOSE BY THEMSELVES");
    public static readonly Caption LessMotionOn = new("AZ HAREKET AÇIK", "LESS MOTION ON");
    public static readonly Caption LessMotionOff = new("AZ HAREKET KAPALI", "LESS MOTION OFF");
}
