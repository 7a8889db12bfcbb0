using Coldbloom.Scenes;

namespace Coldbloom.Tests;

/// <summary>A game in free play, in an episode 0 that is a play screen and nothing else.</summary>
public abstract class EpisodeShellTest : ShellTest
{
    protected EpisodeShellTest()
    {
        Start(new() { Scenes = new Dictionary<string, Action<SceneDraft>>(SceneCatalogue.All) { ["Episode_0"] = BareEpisode } });
        Tap("start");
        Play("episode-0/play");
    }

    /// <summary>Taps what starts the episode, and waits for its title card to pass.</summary>
    protected void Play(string button)
    {
        Tap(button);
        Game.Wait(0.2);
        Game.WaitUntil(() => Sight.Tappable("pause-button") is not null);
    }

    static void BareEpisode(SceneDraft scene) =>
        PlayScreen.Build(scene).Opening.handEvents.Add(new() { myEventType = MyEventType.EpisodeTitle });
}
