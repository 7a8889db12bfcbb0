/*
 * Creates the flags that puzzles show and that Story waits on through episode.When. The
 * initialisers run once for each instance, so the scene makes one Facts and passes it round, and
 * both sides hold the same objects.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>The facts of the story that the missions and the ending wait for.</summary>
sealed class Facts(Episode episode)
{
    public SceneObject DoorOpened { get; } = episode.Flag("door-opened");
    public SceneObject CoverOff { get; } = episode.Flag("cover-off");
    public SceneObject Cooled { get; } = episode.Flag("cooled");
    public SceneObject JournalRead { get; } = episode.Flag("journal-read");
    public SceneObject CabinetOpened { get; } = episode.Flag("cabinet-opened");
    public SceneObject BagOpened { get; } = episode.Flag("bag-opened");
    public SceneObject CoreOut { get; } = episode.Flag("core-out");
    public SceneObject Rebooted { get; } = episode.Flag("rebooted");
}
