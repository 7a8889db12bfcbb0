namespace Coldbloom.Tests;

/// <summary>The check of folders of saves reads each file through the game's loaders, in a copy of the folder.</summary>
public sealed class SaveCheckTests
{
    [Fact]
    public void Drafts_pass_and_a_file_cut_short_or_unknown_is_named_while_the_folder_is_left_as_it_was()
    {
        using var sound = new TempFolder();
        using (new HeadlessGame(new() { DataFolder = sound.Path })) { }
        using var bad = new TempFolder();
        foreach (var file in Directory.EnumerateFiles(sound.Path, "*", SearchOption.AllDirectories))
        {
            var copy = bad[Path.GetRelativePath(sound.Path, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        File.WriteAllText(sound["SaveData_Setting.json.tmp"], "{ \"volume_bgm\"");

        // An episode's hints are read only as it opens, or as a cloud copy is made.
        var hints = bad["Episode7/SaveData_MissionHint_ep7.json"];
        File.WriteAllText(hints, File.ReadAllText(hints)[..20]);
        File.WriteAllText(bad["notes.txt"], "");

        Assert.Matches(@"^read \d+ files in 1 folders, and 1 drafts", SaveCheck.Run([sound.Path]));
        var faults = Assert.Throws<RunFailure>(() => SaveCheck.Run([bad.Path])).Message.Split('\n');
        Assert.Contains(faults, fault => fault.StartsWith($"{bad.Path}: Could not read {hints};", StringComparison.Ordinal));
        Assert.Contains($"{bad.Path}: The game set aside Episode7/SaveData_MissionHint_ep7.json.bad.", faults);
        Assert.Contains($"{bad.Path}: notes.txt is no file that the game reads.", faults);
        Assert.Equal(20, File.ReadAllText(hints).Length);
        Assert.False(File.Exists(hints + ".bad"));
    }
}
