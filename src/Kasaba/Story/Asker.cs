namespace Kasaba.Story;

/// <summary>Who asks a story question; each has the flag of the game manager that says the question is theirs.</summary>
public enum Asker
{
    /// <summary><c>MysteriousManBool</c>.</summary>
    MysteriousMan,

    /// <summary><c>PoliceBool</c>.</summary>
    Police,

    /// <summary><c>TeacherBool</c>.</summary>
    Teacher,

    /// <summary><c>PerfumeBool</c>.</summary>
    PerfumeSeller,
}
