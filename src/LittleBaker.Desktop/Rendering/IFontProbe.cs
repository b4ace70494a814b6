namespace LittleBaker.Desktop.Rendering;

/// <summary>What the font search asks of the system; faked in tests.</summary>
public interface IFontProbe
{
    /// <summary>Asks fontconfig for a pattern; returns the family it picked and its file, or null without fontconfig.</summary>
    (string Family, string File)? Match(string pattern);

    bool FileExists(string path);
}
