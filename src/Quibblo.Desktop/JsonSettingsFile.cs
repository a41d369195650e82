using System.Text;
using System.Text.Json;
using Quibblo.Engine;

namespace Quibblo.Desktop;

/// <summary>
/// Settings kept between runs as one small JSON object of integers by key, such as
/// {"agreedprivacy": 1, "screenShotNumber": 3}, with or without a UTF-8 byte-order mark. A file
/// that cannot be read counts as empty and is replaced whole by the next save; a folder in the
/// file's place counts as empty and is left alone. Neither loading nor saving ever throws.
/// </summary>
public sealed class JsonSettingsFile : ISettingsStorage
{
    public const string FileName = "settings.json";

    /// <summary>A settings file is a few dozen bytes; anything far larger is not ours.</summary>
    private const long MaxBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _folder;
    private readonly ILog _log;
    private readonly DesktopWords _words;

    public JsonSettingsFile(string folder, ILog log, DesktopWords? words = null)
    {
        _folder = folder;
        _log = log;
        _words = words ?? DesktopWords.English;
        FilePath = Path.Combine(folder, FileName);
    }

    /// <summary>The settings file in the user's config folder.</summary>
    public static JsonSettingsFile InUserConfig(ILog log, Func<string, string?>? environment = null, DesktopWords? words = null) =>
        new(DesktopFolders.Settings(environment), log, words);

    public string FilePath { get; }

    public IReadOnlyDictionary<string, int> Load()
    {
        if (Directory.Exists(FilePath))
        {
            _log.Error(_words.SettingsIsFolder(FilePath));
            return new Dictionary<string, int>();
        }
        byte[] bytes;
        try
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists)
            {
                _log.Info(_words.SettingsNew(FilePath));
                return new Dictionary<string, int>();
            }
            if (file.Length > MaxBytes) return Unusable(_words.SettingsTooLarge(file.Length));
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unusable(_words.SettingsUnreadable(e.Message));
        }
        // Editors on some systems start UTF-8 text with a byte-order mark; the JSON reader does not skip it.
        var json = bytes.AsSpan();
        if (json.StartsWith(Encoding.UTF8.Preamble)) json = json[Encoding.UTF8.Preamble.Length..];
        if (json.IsEmpty) return Unusable(_words.SettingsEmpty);

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(json)
                ?? Unusable(_words.SettingsNotNumbers("null"));
        }
        catch (JsonException e)
        {
            return Unusable(_words.SettingsNotNumbers(e.Message));
        }
    }

    /// <summary>Writes the whole map to a temporary file beside the real one, then moves it over, so a crash never leaves half a file.</summary>
    public void Save(IReadOnlyDictionary<string, int> values)
    {
        string? temporary = null;
        try
        {
            Directory.CreateDirectory(_folder);
            temporary = Path.Combine(_folder, $".{FileName}.{Path.GetRandomFileName()}.tmp");
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, new SortedDictionary<string, int>(values.ToDictionary(), StringComparer.Ordinal), Indented);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The system never moves a file over a folder, so a folder in the file's place stays as it is.
            string why = Directory.Exists(FilePath) ? _words.SettingsFolderInPlace : e.Message;
            _log.Error(_words.SettingsNotSaved(FilePath, why));
            if (temporary is not null) QuietDelete.File(temporary);
        }
    }

    private Dictionary<string, int> Unusable(string problem)
    {
        _log.Error(_words.SettingsUnusable(FilePath, problem));
        return new Dictionary<string, int>();
    }
}
