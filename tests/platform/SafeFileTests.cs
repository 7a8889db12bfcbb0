/*
 * Checks that files on disk survive a failed write and unreadable content. One test blocks a write
 * and looks at the old file; the other runs two games in turn on one folder, so that what the
 * first saves is read by the second.
 */
namespace Coldbloom.Tests;

public sealed class SafeFileTests : PlatformTest
{
    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        Start();
        var file = Path.Combine(Game.DataFolder, "deep", "save.json");
        Assert.True(SafeFile.Write(file, "old"));
        // A directory in the temporary file's place makes the next write fail before it reaches
        // the old file.
        Directory.CreateDirectory(file + ".tmp");

        Assert.False(SafeFile.Write(file, "new"));
        Assert.Equal("old", File.ReadAllText(file));
        Assert.Equal(LogLevel.Error, Assert.Single(Game.Log).Level);
    }

    /// <summary>
    /// Covers an empty file, JSON whose root is not an object, and JSON cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": 1")]
    public void Bad_preferences_are_set_aside_and_good_ones_outlast_a_restart(string bad)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["Preferences.json"], bad);
        // The name for a file set aside is already taken, so the bad one must go to .bad2 and
        // leave this one as it is.
        File.WriteAllText(folder["Preferences.json.bad"], "earlier");
        using (var first = HeadlessGame.Of(_ => { }, new() { DataFolder = folder.Path }))
        {
            Assert.Single(first.Log);
            Assert.False(Preferences.Has("gold"));
            Preferences.Set("gold", 7);
        }

        using var second = HeadlessGame.Of(_ => { }, new() { DataFolder = folder.Path });
        Assert.Equal(7, Preferences.Get("gold"));
        Assert.Equal("earlier", File.ReadAllText(folder["Preferences.json.bad"]));
        Assert.Equal(bad, File.ReadAllText(folder["Preferences.json.bad2"]));
    }
}
