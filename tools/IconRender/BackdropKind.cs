/*
 * Chooses the shape PictureRenderer paints behind a picture's layers, if any.
 */
namespace IconRender;

public enum BackdropKind
{
    None,
    Circle,
    Square,
}
