/*
 * Holds picture names as strings for code that sets an image's PictureName. YouDied and
 * ProfileDisplay, for example, take FemaleCha when Gender is exactly "Female" and MaleCha for any
 * other value, an empty one included. The fields are writable and read at the moment of use, so a
 * changed name shows the next time such a method runs.
 */
namespace Kasaba;

// Picture names the game manager puts into its images. Each is a picture of the game's set.
public sealed partial class GameManager
{
    /// <summary>
    /// Each field's text equals its own name; a renamed picture needs the new text here, while the
    /// methods that read the field stay as they are.
    /// </summary>
    public string MaleCha = "MaleCha";
    public string FemaleCha = "FemaleCha";
    public string UIMaleCha = "UIMaleCha";
    public string UIFemaleCha = "UIFemaleCha";
    public string MiniMaleCha = "MiniMaleCha";
    public string MiniFemaleCha = "MiniFemaleCha";
    public string Cha1 = "Cha1";
    public string Cha2 = "Cha2";
    public string Cha3 = "Cha3";
    public string Cha4 = "Cha4";
    public string Cha5 = "Cha5";
    public string Cha6 = "Cha6";
    public string Cha7 = "Cha7";
    public string Cha8 = "Cha8";
    public string Cha9o = "Cha9o";
    public string Cha9g = "Cha9g";
    public string Cha9p = "Cha9p";
    public string Sim1 = "Sim1";
    public string Sim2 = "Sim2";
    public string Sim3 = "Sim3";
    public string Sim4 = "Sim4";
    public string AutomaticTimeOn = "AutomaticTimeOn";
    public string AutomaticTimeOff = "AutomaticTimeOff";
    public string MaleSprite = "MaleSprite";
    public string FemaleSprite = "FemaleSprite";
    public string Turkish = "Turkish";
    public string English = "English";
    public string SoundOn = "SoundOn";
    public string SoundOff = "SoundOff";
    public string EntertainmentIcon = "EntertainmentIcon";
    public string PoliceDepartmentIcon = "PoliceDepartmentIcon";
    public string RestaurantIcon = "RestaurantIcon";
    public string ParkIcon = "ParkIcon";
    public string PlazaIcon = "PlazaIcon";
    public string SchoolIcon = "SchoolIcon";
}
