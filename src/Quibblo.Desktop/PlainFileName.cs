namespace Quibblo.Desktop;

/// <summary>Turns any text into a plain file name that stays in the folder it is put in.</summary>
internal static class PlainFileName
{
    /// <summary>
    /// Replaces separators, control and other unsafe characters with '_', shrinks runs of dots
    /// to one (so ".." cannot appear) and trims dots and blanks at the ends; an empty result
    /// becomes the fallback.
    /// </summary>
    public static string From(string text, string fallback)
    {
        var name = new System.Text.StringBuilder(text.Length);
        foreach (char c in text)
        {
            char safe = IsUnsafe(c) ? '_' : c;
            if (safe == '.' && name.Length > 0 && name[^1] == '.') continue;
            name.Append(safe);
        }
        string trimmed = name.ToString().Trim(' ', '.');
        return trimmed.Length == 0 ? fallback : trimmed;
    }

    /// <summary>Unsafe on any desktop, so a name made here works the same on Linux, macOS and Windows.</summary>
    private static bool IsUnsafe(char c) =>
        char.IsControl(c) || c is '/' or '\\' or ':' or '*' or '?' or '"' or '<' or '>' or '|';
}
