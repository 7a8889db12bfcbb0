using System.Diagnostics;

namespace Coldbloom.Tests;

/// <summary>A player in the menu of the whole game, who waits in real time for services that answer in real time.</summary>
static class MenuPlayer
{
    /// <summary>Far beyond what any answer takes, even from a machine that is busy with many other builds and tests.</summary>
    const double MostSeconds = 180;

    /// <summary>Starts a run against the server and waits for the sign-in to end.</summary>
    public static HeadlessGame Play(this LoopbackServer server, string folder, bool? consent = true, double timeoutSeconds = 30)
    {
        var online = server.Connect(folder, timeoutSeconds: timeoutSeconds);
        var clock = new SteppedClock { Now = DateTimeOffset.UtcNow };
        var game = new HeadlessGame(new() { DataFolder = server.Folder(folder), Online = online, Clock = clock });
        game.Await(() => Manager_GameSercice.instance.IsSignInOver);
        if (online.Accounts.CurrentUser is null) return game;
        game.Await(() => GDPRScript.instance.isGDPR);
        if (Sight.Shows("consent") && consent is { } agreed) game.Tap(agreed ? "consent/agree" : "consent/refuse");
        return game;
    }

    /// <summary>The game's clock stands nearly still meanwhile, so that it never runs ahead of the server's.</summary>
    public static void Await(this HeadlessGame game, Func<bool> condition)
    {
        game.Stage.MakeCurrent();
        for (var waited = Stopwatch.StartNew(); !condition(); game.Stage.Step(0.01f))
        {
            Assert.True(waited.Elapsed.TotalSeconds < MostSeconds, "Waited in vain. The log:\n" + string.Join('\n', game.Log));
            Thread.Sleep(2);
        }
        game.Step();
    }

    /// <summary>Waits for a popup, dismisses it and gives its text. The busy overlay must be gone by then.</summary>
    public static string ReadPopup(this HeadlessGame game)
    {
        game.Await(() => PopupWindow.instance is { isShow: true, button_ok.IsShown: true });
        Assert.False(UI_DataProccessing.instance.isDataLoading);
        var text = PopupWindow.instance.tmp_contents.Text;
        game.Wait(0.4);
        game.Tap(PopupWindow.instance.button_ok);
        return text;
    }

    public static void ExpectPopup(this HeadlessGame game, string textKey, string prefix = "")
    {
        var text = game.ReadPopup();
        Assert.Equal(prefix + JsonData.UIText(textKey), text);
    }

    public static void TapAndAgree(this HeadlessGame game, string button)
    {
        game.Tap(button);
        game.Wait(0.4);
        game.Tap(PopupWindow.instance.button_yes);
    }

    public static void OpenCloud(this HeadlessGame game)
    {
        game.OpenSettings();
        game.Tap("settings/cloud data");
        game.Await(() => Sight.Shows("cloud/save"));
    }

    /// <summary>Every save file's text, by its path in the data folder.</summary>
    public static Dictionary<string, string> SaveFiles(this HeadlessGame game) =>
        Directory.GetFiles(game.DataFolder, "SaveData_*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(game.DataFolder, file), File.ReadAllText);

    public static string? Record(this LoopbackServer server, string name) =>
        server.Query($"SELECT value FROM records WHERE name = '{name}'").SingleOrDefault();

    public static void CopyKey(this LoopbackServer server, string from, string to) =>
        File.Copy(Path.Combine(server.Folder(from), "player.key"), Path.Combine(server.Folder(to), "player.key"));

    /// <summary>From now on the server drops the connection of each such call.</summary>
    public static void Drop(this LoopbackServer server, string call) =>
        server.Trouble = (name, context) => name == call ? LoopbackServer.Cut(context) : null;
}
