namespace Kasaba.Platform;

/// <summary>Creates the objects of one screen set under the scene's root.</summary>
public interface IScreenBuilder
{
    void Build(Scene scene);
}
