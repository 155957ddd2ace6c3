using Kasaba.Platform;

namespace Kasaba;

// The fixed captions of the job screens that the language switch rewrites: the layouts add each
// label with its two texts once, and the switch writes them all in the current language.
public sealed partial class GameManager
{
    private readonly List<(Label Label, string Turkish, string English)> _jobCaptions = new();

    /// <summary>Ties a label of the job screens to its fixed caption and writes it in the device's language.</summary>
    public void AddJobCaption(Label label, string turkish, string english)
    {
        _jobCaptions.Add((label, turkish, english));
        label.Text = Device.IsTurkish ? turkish : english;
    }

    private void ConvertJobCaptions()
    {
        foreach (var (label, turkish, english) in _jobCaptions) label.Text = T(turkish, english);
    }
}
