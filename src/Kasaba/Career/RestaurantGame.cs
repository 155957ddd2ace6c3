using System.Globalization;
using System.Numerics;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Career;

/// <summary>
/// A shift in the restaurant's kitchen: the waiter names the dish the chef wants and the player
/// picks its plate among four; a right first pick pays well, a right second pick less, two wrong
/// picks nothing. Starting the shift begins the work cool-down; there is no clock.
/// </summary>
public sealed class RestaurantGame : Behaviour
{
    public const int CoolDownDays = 7;
    public const int Picks = 2;
    public const int FirstPickLowestPay = 100;
    public const int FirstPickHighestPay = 499;
    public const int SecondPickLowestPay = 10;
    public const int SecondPickHighestPay = 249;

    public SoundSource ErrorSound = null!;
    public int RandomSalary;
    public Image Image1 = null!;
    public Image Image2 = null!;
    public Image Image3 = null!;
    public Image Image4 = null!;
    public Image FoodIcon = null!;
    public string Hotdog = "Hotdog";
    public string Hamburger = "Hamburger";
    public string Pizza = "Pizza";
    public string Chicken = "Chicken";
    public string Empty = "Empty";
    public bool Image1Status;
    public bool Image2Status;
    public bool Image3Status;
    public bool Image4Status;
    public Panel ProtectBlur = null!;
    public Panel BackButton = null!;
    public string FoodName = "";
    public Panel Button1 = null!;
    public Panel Button2 = null!;
    public Panel Button3 = null!;
    public Panel Button4 = null!;
    public Panel StartButton = null!;
    public Panel StopButton = null!;
    public Panel GamePanel = null!;
    public Label RestaurantMessageText = null!;
    public int Hak = Picks;

    /// <summary>What a decided shift paid, shown on the cover of the plates: a picture and the amount.</summary>
    public Image ShiftResultImage = null!;
    public Label ShiftResultText = null!;

    private static readonly Rgba PaidColour = Rgba.Hex("#6BB26B");
    private static readonly Rgba UnpaidColour = Rgba.Hex("#E0654F");

    /// <summary>The dishes by the index drawn for a shift: hamburger, pizza, chicken, hot dog.</summary>
    public const int Dishes = 4;

    // The orders of the three other dishes, the first index of each triple going on the first free plate.
    private static readonly int[][] Orders = [[0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]];

    private readonly int[] _others = new int[Dishes - 1];

    private GameManager _GameManager = null!;

    private bool L => _GameManager.L;

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated() => FindGameManager();

    /// <summary>Opened for a new shift, the waiter greets in the language the game is in now.</summary>
    protected override void OnShown()
    {
        if (!GamePanel.IsShown) RestaurantMessageText.Text = Greeting();
    }

    private void FindGameManager() => _GameManager = Find<GameManager>(GameManager.ObjectName)!;

    /// <summary>Starts a shift: the cool-down begins, a dish is drawn and the plates are laid out.</summary>
    public void StartTheGame()
    {
        BackButton.Hide();
        Button1.Show();
        Button2.Show();
        Button3.Show();
        Button4.Show();
        Hak = Picks;
        FindGameManager();
        RestaurantMessageText.Text = Greeting();
        _GameManager.JobCounter = CoolDownDays;
        GamePanel.Show();
        StartButton.Hide();
        StopButton.Hide();

        var dish = Random.Range(0, Dishes - 1);
        RestaurantMessageText.Text = OrderText(dish);
        FoodIcon.PictureName = Picture(dish);
        switch (dish)
        {
            case 0: StartHamburger(); break;
            case 1: StartPizza(); break;
            case 2: StartChicken(); break;
            default: StartHotdog(); break;
        }
        PopUp(Button1.Owner);
        PopUp(Button2.Owner);
        PopUp(Button3.Owner);
        PopUp(Button4.Owner);
        PopUp(FoodIcon.Owner.Parent!);
    }

    public void StartHamburger() => LayOut(0);

    public void StartPizza() => LayOut(1);

    public void StartChicken() => LayOut(2);

    public void StartHotdog() => LayOut(3);

    /// <summary>
    /// The ordered dish on a plate drawn from four, the other three in an order drawn from six:
    /// each of the 24 arrangements is as likely as any other.
    /// </summary>
    private void LayOut(int dish)
    {
        var slot = Random.Range(0, Dishes - 1);
        var order = Orders[Random.Range(0, Orders.Length - 1)];
        SetFalse();
        FoodName = ColouredName(dish);
        var n = 0;
        for (var other = 0; other < Dishes; other++)
            if (other != dish) _others[n++] = other;
        n = 0;
        for (var plate = 0; plate < Dishes; plate++)
        {
            if (plate == slot)
            {
                Plate(plate).PictureName = Picture(dish);
                SetStatus(plate, true);
            }
            else Plate(plate).PictureName = Picture(_others[order[n++]]);
        }
    }

    /// <summary>Every plate empty, and none of them the ordered one.</summary>
    public void SetFalse()
    {
        for (var plate = 0; plate < Dishes; plate++)
        {
            Plate(plate).PictureName = Empty;
            SetStatus(plate, false);
        }
    }

    /// <summary>The player picked the plate of <paramref name="button"/>.</summary>
    public void clickCheck(Panel button)
    {
        button.Hide();
        RandomSalary = Hak == Picks
            ? Random.Range(FirstPickLowestPay, FirstPickHighestPay)
            : Random.Range(SecondPickLowestPay, SecondPickHighestPay);
        if (Holds(button))
        {
            _GameManager.Money += RandomSalary;
            _GameManager.NoteRestaurantShift(RandomSalary);
            var pay = RandomSalary.ToString(CultureInfo.InvariantCulture);
            RestaurantMessageText.Text = T(RestaurantWorkCaptions.HereIsYourFeePrefix) + pay + "!";
            _GameManager.DisplayMessage(T(RestaurantWorkCaptions.YouWon(pay)));
            _GameManager.AlertSound3.Play();
            CoverThePlates(paid: true);
        }
        else
        {
            Hak -= 1;
            if (Hak == 1)
                RestaurantMessageText.Text = T(RestaurantWorkCaptions.OneLastChance(FoodName));
        }
        if (Hak <= 0)
        {
            RestaurantMessageText.Text = T(RestaurantWorkCaptions.TheChefDidntLikeIt);
            CoverThePlates(paid: false);
            if (Store.GetString(StoreKeys.Sound) == StoreKeys.SwitchOn) ErrorSound.Play();
        }
        _GameManager.UpdateUI();
    }

    /// <summary>Leaves the restaurant work panel, and the restaurant with it.</summary>
    public void CloseButton()
    {
        ProtectBlur.Hide();
        _GameManager.RestaurantGamePanel.Hide();
        GamePanel.Hide();
        StartButton.Show();
        StopButton.Show();
        RestaurantMessageText.Text = Greeting();
        _GameManager.ShopBlur.Hide();
        _GameManager.BlurExit.Show();
        Invoke(_GameManager.HideBlurExit, GameManager.BlurExitSeconds);
        _GameManager.ShopDisplayPanel.Hide();
        BackButton.Show();
        _GameManager.Restaurant = false;
    }

    /// <summary>The shift is decided: the plates left are covered by what it paid, the cover fading in.</summary>
    private void CoverThePlates(bool paid)
    {
        ShiftResultImage.PictureName = paid ? "IconMoney" : Empty;
        ShiftResultText.Text = "$" + (paid ? RandomSalary : 0).ToString(CultureInfo.InvariantCulture);
        ShiftResultText.Colour = paid ? PaidColour : UnpaidColour;
        ProtectBlur.Show();
        ProtectBlur.Owner.Opacity = 0f;
        ProtectBlur.Owner.FadeTo(1f, 0.3f, Easing.EaseOutQuad);
    }

    /// <summary>A short bounce from a little smaller, so the laid table does not just appear.</summary>
    private static void PopUp(SceneObject obj)
    {
        obj.Scale = new Vector3(0.85f, 0.85f, 1f);
        obj.ScaleTo(Vector2.One, 0.3f, Easing.EaseOutBack);
    }

    private bool Holds(Panel button) =>
        ReferenceEquals(button, Button1) ? Image1Status
        : ReferenceEquals(button, Button2) ? Image2Status
        : ReferenceEquals(button, Button3) ? Image3Status
        : ReferenceEquals(button, Button4) && Image4Status;

    private Image Plate(int plate) => plate switch { 0 => Image1, 1 => Image2, 2 => Image3, _ => Image4 };

    private void SetStatus(int plate, bool ordered)
    {
        switch (plate)
        {
            case 0: Image1Status = ordered; break;
            case 1: Image2Status = ordered; break;
            case 2: Image3Status = ordered; break;
            default: Image4Status = ordered; break;
        }
    }

    private string Picture(int dish) => dish switch { 0 => Hamburger, 1 => Pizza, 2 => Chicken, _ => Hotdog };

    private string Greeting() => _GameManager.T(RestaurantWorkCaptions.Greeting);

    private string ColouredName(int dish) => dish switch
    {
        0 => $"<color='{Palette.KhakiMarkup}'>hamburger</color>",
        1 => $"<color='{Palette.KhakiMarkup}'>pizza</color>",
        2 => T(CareerCaptions.ChickenDish),
        _ => T(CareerCaptions.HotDogDish),
    };

    private string OrderText(int dish) => dish switch
    {
        0 => T(RestaurantWorkCaptions.CookAHamburger),
        1 => T(RestaurantWorkCaptions.CookAPizza),
        2 => T(RestaurantWorkCaptions.CookAChicken),
        _ => T(RestaurantWorkCaptions.CookAHotDog),
    };
}
