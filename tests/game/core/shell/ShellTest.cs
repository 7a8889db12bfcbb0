namespace Coldbloom.Tests;

/// <summary>A game on its title, over a data folder that outlasts restarts.</summary>
public abstract class ShellTest : IDisposable
{
    HeadlessGame? game;

    protected TempFolder Data { get; } = new();

    /// <summary>The running game, which is started when it is first asked for.</summary>
    protected HeadlessGame Game => game ?? Start();

    public void Dispose()
    {
        game?.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string TextOf(string name) => Sight.Labels(Sight.Find(name)).First().Text;

    protected static void AssertAsks(string key) => Assert.Equal(JsonData.UIText(key), TextOf("popup/message"));

    /// <summary>Quits the running game, if there is one, and starts another that has had time to read its files.</summary>
    protected HeadlessGame Start(GameSetup? setup = null)
    {
        game?.Dispose();
        game = new((setup ?? new()) with { DataFolder = Data.Path });
        game.Wait(1);
        return game;
    }

    /// <summary>Taps each thing as soon as it can be tapped, and lets the last tap take effect.</summary>
    protected void Tap(params string[] names)
    {
        foreach (var name in names) Game.Tap(name);
        Game.Wait(0.6);
    }

    protected void WriteFile(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Data[file])!);
        File.WriteAllText(Data[file], text);
    }

    protected T Saved<T>(string file) where T : class => GameJson.Parse<T>(File.ReadAllText(Data[file]));

    /// <summary>Shows the clear screen, as an episode's last step does.</summary>
    protected void Clear(int episode)
    {
        Game.Step();
        EpisodeCtrl.instance.Save_MyEpisodeNum(episode);
        UI_ClearCtrl.instance.Run(UI_ClearCtrl.instance.Show_Clear());
    }
}
