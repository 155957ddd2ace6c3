using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>
/// One profession's eight pictures in the job card game: the names the game compares, the words
/// the instruction shows (the k-th word goes with the k-th name) and the instructions themselves,
/// written whole once so that naming a target builds no text.
/// </summary>
public sealed class JobPictureSet
{
    public const int PictureCount = 8;

    private JobPictureSet(string set, int firstLevel, string[] names, string[] turkish, string[] english)
    {
        Set = set;
        FirstLevel = firstLevel;
        Names = names;
        TurkishWords = turkish;
        EnglishWords = english;
        TurkishInstructions = Array.ConvertAll(turkish, w => $"<color='{Palette.KhakiMarkup}'>" + w + "</color> resmine dokunmalısın");
        EnglishInstructions = Array.ConvertAll(english, w => $"You should touch the <color='{Palette.KhakiMarkup}'>" + w + "</color> picture");
    }

    /// <summary>The name of the set's field on the job game (<c>ComputerSprite</c> …).</summary>
    public string Set { get; }

    /// <summary>The first of the band's three levels.</summary>
    public int FirstLevel { get; }

    public IReadOnlyList<string> Names { get; }
    public IReadOnlyList<string> TurkishWords { get; }
    public IReadOnlyList<string> EnglishWords { get; }
    public IReadOnlyList<string> TurkishInstructions { get; }
    public IReadOnlyList<string> EnglishInstructions { get; }

    public static readonly JobPictureSet Computer = new("ComputerSprite", 1,
        ["Printer", "Mouse", "Laptop", "Tablet", "Keyboard", "Headphones", "Modem", "USB"],
        ["Yazıcı", "Fare", "Laptop", "Tablet", "Klavye", "Kulaklık", "Modem", "USB"],
        ["Printer", "Mouse", "Laptop", "Tablet", "Keyboard", "Headphones", "Modem", "USB"]);

    public static readonly JobPictureSet Office = new("OfficeSprite", 4,
        ["Archives", "Briefcase", "Calculator", "Calendar", "Pen", "PencilSharp", "Postcard", "Scissor"],
        ["Dosya", "Çanta", "Hesap makinesi", "Takvim", "Kalem", "Kalemtraş", "Evrak", "Makas"],
        ["Archives", "Briefcase", "Calculator", "Calendar", "Pen", "Sharpener", "Document", "Scissor"]);

    public static readonly JobPictureSet Artist = new("ArtistSprite", 7,
        ["Camera", "Colors", "Easel", "Guitar", "Microphone", "Palette", "Ruler", "Vase"],
        ["Kamera", "Renkli kalem", "Şövale", "Gitar", "Mikrofon", "Resim paleti", "Cetvel", "Vazo"],
        ["Camera", "Colored Pencils", "Easel", "Guitar", "Microphone", "Palette", "Ruler", "Vase"]);

    public static readonly JobPictureSet Doctor = new("DoctorSprite", 10,
        ["Ambulance", "BabyFeeder", "Bandage", "Hospital", "Medicine", "Stethoscope", "Syringe", "Thermometer"],
        ["Ambulans", "Emzik", "Yara bandı", "Hastane", "İlaç", "Stetoskop", "Şırınga", "Ateş ölçer"],
        ["Ambulance", "Baby Feeder", "Bandage", "Hospital", "Medicine", "Stethoscope", "Syringe", "Thermometer"]);

    public static readonly JobPictureSet Law = new("LawSprite", 13,
        ["Agreement", "Binder", "Book", "Briefcase", "Certificate", "Gavel", "Letter", "Typewriter"],
        ["Sözleşme", "Dosya", "Kitap", "Çanta", "Sertifika", "Gavel", "Mektup", "Daktilo"],
        ["Agreement", "Archives", "Book", "Briefcase", "Certificate", "Gavel", "Letter", "Typewriter"]);

    public static readonly JobPictureSet Sport = new("SportSprite", 16,
        ["Basketball", "Billiard", "BoxingGlove", "Cup", "Golf", "PingPong", "Soccer", "TennisRacket"],
        ["Basketbol topu", "Bilardo topu", "Boks eldiveni", "Kupa", "Golf topu", "Masa tenisi raketi", "Futbol topu", "Tenis raketi"],
        ["Basketball Ball", "Billiard Ball", "Boxing Glove", "Cup", "Golf Ball", "Pin Pong Racket", "Soccer Ball", "Tennis Racket"]);

    /// <summary>The six professions in the order of their levels.</summary>
    public static readonly IReadOnlyList<JobPictureSet> All = [Computer, Office, Artist, Doctor, Law, Sport];

    /// <summary>The set whose band holds the level, or null outside levels 1–18.</summary>
    public static JobPictureSet? ForLevel(int level)
    {
        if (level is < JobTables.FirstLevel or > JobTables.LastLevel) return null;
        return All[(level - 1) / JobTables.BandSize];
    }
}
