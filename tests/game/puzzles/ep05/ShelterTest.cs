using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>A device of the shelter, in episode 5 or 6, on a bare play screen in a close-up of plain parts.</summary>
public abstract class ShelterTest(int episode) : PlayTest
{
    protected SceneObject view = null!;
    protected MyState outcome = null!;

    protected int Episode { get; } = episode;

    /// <summary>The outcome script makes a sound that no device makes.</summary>
    protected int outcomes => Game.Sounds.Count(sound => sound == "sfx_zombie");

    protected List<int> Solved => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(Episode) ?? [];

    /// <summary>Builds the devices in a close-up beside the outcome and the two scripts that the gauge starts by number.</summary>
    protected T Furnish<T>(Func<T> build, int seed = 1, int? episode = null)
    {
        T built = default!;
        Start(episode: episode ?? Episode, seed: seed, furnish: () =>
        {
            view = View();
            outcome = Script(new MyEvent { myEventType = MyEventType.SFX, audio_sfxData = SFX_Data.sfx_zombie });
            Play.Scripts.Add(new EpisodeCustomEvent { myStates = [Script(Say(1)), Script(Say(2))] });
            built = build();
        });
        return built;
    }

    protected SceneObject Part(string name, bool shown = true, SceneObject? under = null)
    {
        var part = (under ?? view).Child(name);
        part.SetActive(shown);
        return part;
    }

    protected Label Text(string name) => Part(name).Add(new Label());
}
