/*
 * Exercises saving photos into an album folder on a desktop: where the pictures folder is looked
 * up, how photos are named and numbered, and what happens when a save fails. The saving tests
 * build a DesktopGallery over a Pictures path in a fresh temp folder and hand it a FakeCapture,
 * which writes four known bytes or fails on request. Results are checked on disk, in the returned
 * path (null on failure) and in the in-memory log. Dispose removes the temp folder after a test.
 */
using Quibblo.Engine;

namespace Quibblo.Desktop.Tests;

public sealed class DesktopGalleryTests : IDisposable
{
    /// <summary>
    /// Has dots only before the extension and no characters the gallery replaces, so it must come
    /// back unchanged and tests can compare the whole path.
    /// </summary>
    private const string PhotoName = "Marzipane 2025-03-04_15-06-07_3_04-03-25.png";

    private readonly TempFolder _temp = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// Only joins the path; the folder does not exist until the gallery or a test makes it.
    /// </summary>
    private string Pictures => _temp["Pictures"];
    private string Album => Path.Combine(Pictures, "Marzipane");

    /// <summary>
    /// The order is the variable, then the system answer, then HOME plus Pictures. Null, empty and
    /// relative values of the variable are passed over, and so is a null or empty system answer.
    /// </summary>
    [Theory]
    [InlineData("/xdg/Bilder", "/system/Photos", "/xdg/Bilder")]
    [InlineData(null, "/system/Photos", "/system/Photos")]
    [InlineData("", "/system/Photos", "/system/Photos")]
    [InlineData("relative/Bilder", "/system/Photos", "/system/Photos")]
    [InlineData(null, "", "/home/ann/Pictures")]
    [InlineData(null, null, "/home/ann/Pictures")]
    public void The_pictures_folder_is_XDG_PICTURES_DIR_else_the_system_answer_else_home_Pictures(string? xdg, string? system, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = xdg, ["HOME"] = "/home/ann" };

        Assert.Equal(expected, DesktopFolders.Pictures(environment.GetValueOrDefault, () => system));
    }

    [Fact]
    public void The_gallery_in_the_user_pictures_folder_follows_XDG_PICTURES_DIR()
    {
        var environment = new Dictionary<string, string?> { ["XDG_PICTURES_DIR"] = "/xdg/Bilder" };

        Assert.Equal("/xdg/Bilder", DesktopGallery.InUserPictures(_log, environment.GetValueOrDefault).PicturesFolder);
    }

    [Fact]
    public void A_photo_lands_in_the_album_folder_which_is_made_when_missing()
    {
        var capture = new FakeCapture();

        string? path = new DesktopGallery(Pictures, _log).Save("Marzipane", PhotoName, capture);

        Assert.Equal(Path.Combine(Album, PhotoName), path);
        Assert.Equal(FakeCapture.Picture, File.ReadAllBytes(path!));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_save_never_overwrites_a_file_but_numbers_the_new_one()
    {
        Directory.CreateDirectory(Album);
        File.WriteAllText(Path.Combine(Album, PhotoName), "the first photo");
        var gallery = new DesktopGallery(Pictures, _log);

        // The plain name is taken, so this save gets " (2)" before the extension; the next finds
        // both taken and gets " (3)".
        string? second = gallery.Save("Marzipane", PhotoName, new FakeCapture());
        string? third = gallery.Save("Marzipane", PhotoName, new FakeCapture());

        Assert.Equal(Path.Combine(Album, "Marzipane 2025-03-04_15-06-07_3_04-03-25 (2).png"), second);
        Assert.Equal(Path.Combine(Album, "Marzipane 2025-03-04_15-06-07_3_04-03-25 (3).png"), third);
        Assert.Equal("the first photo", File.ReadAllText(Path.Combine(Album, PhotoName)));
        Assert.Equal(FakeCapture.Picture, File.ReadAllBytes(second!));
    }

    /// <summary>
    /// Separators, control characters and wildcards become underscores, runs of dots shrink to one,
    /// and outer dots and spaces go. So "../../escaped.png" gives ".._.._escaped.png", then
    /// "._._escaped.png", then "_._escaped.png". A name with nothing left becomes "photo", and
    /// ".png" is added unless it is there in either case.
    /// </summary>
    [Theory]
    [InlineData("../../escaped.png", "_._escaped.png")]
    [InlineData("/etc/passwd", "_etc_passwd.png")]
    [InlineData("..\\..\\win.png", "_._win.png")]
    [InlineData("C:\\photo.png", "C__photo.png")]
    [InlineData("..", "photo.png")]
    [InlineData("", "photo.png")]
    [InlineData(" .hidden. ", "hidden.png")]
    [InlineData("a..b...png", "a.b.png")]
    [InlineData("line\nbreak\0.png", "line_break_.png")]
    [InlineData("who? *me*|<you>\".png", "who_ _me___you__.png")]
    [InlineData("Shot.PNG", "Shot.PNG")]
    [InlineData("Marzipane 2025-03-04_15-06-07", "Marzipane 2025-03-04_15-06-07.png")]
    public void File_names_are_made_plain_so_they_stay_in_the_album(string given, string expected)
    {
        string? path = new DesktopGallery(Pictures, _log).Save("Marzipane", given, new FakeCapture());

        Assert.Equal(Path.Combine(Album, expected), path);
        // GetFullPath resolves any ".." still in the path, so a name that climbed out of the album
        // would show here.
        Assert.Equal(Album, Path.GetDirectoryName(Path.GetFullPath(path!)));
    }

    [Theory]
    [InlineData("../outside", "_outside")]
    [InlineData("", "Quibblo")]
    [InlineData("a/b", "a_b")]
    public void The_album_name_is_made_plain_too(string album, string expectedFolder)
    {
        string? path = new DesktopGallery(Pictures, _log).Save(album, PhotoName, new FakeCapture());

        Assert.Equal(Path.Combine(Pictures, expectedFolder, PhotoName), path);
    }

    [Fact]
    public void A_failing_capture_returns_null_logs_and_leaves_no_file()
    {
        var capture = new FakeCapture(succeeds: false);

        string? path = new DesktopGallery(Pictures, _log).Save("Marzipane", PhotoName, capture);

        Assert.Null(path);
        Assert.Contains(Path.Combine(Album, PhotoName), Assert.Single(_log.Errors));
        // Listing the folder throws if it is missing, so this also proves the album was made
        // before the capture was tried.
        Assert.Empty(Directory.GetFileSystemEntries(Album));
    }

    [Fact]
    public void An_album_that_cannot_be_made_returns_null_logs_and_takes_no_capture()
    {
        _temp.Blocker("Pictures/Marzipane");
        var capture = new FakeCapture();

        string? path = new DesktopGallery(Pictures, _log).Save("Marzipane", PhotoName, capture);

        Assert.Null(path);
        Assert.Contains("could not save", Assert.Single(_log.Errors));
        // The capture was never asked to write, so the folder has to be made before the picture is
        // taken.
        Assert.Empty(capture.Paths);
    }
}
