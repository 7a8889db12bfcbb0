/*
 * Lists the music as looping clips, tying each clip name to the Compose method of one score.
 * Compose is passed as a method, not called, so building the list makes no music; a score is
 * composed and performed only when its clip runs the function it was given.
 */
namespace Coldbloom.Sound;

/// <summary>The music. Its theme is five notes, 1 5 4 2 3: a leap, a fall, and a last step that may be minor or major.</summary>
static class Scores
{
    /// <summary>
    /// Builds a new array of new clips on each read, so keep the result if the same instances are
    /// needed again.
    /// </summary>
    public static Clip[] All =>
    [
        Track("bgm_title", Title.Compose, trim: 1),
        Track("bgm_menu", Menu.Compose),
        Track("bgm_gameover", GameOver.Compose, trim: -1),
        Track("bgm_ep0", NightShift.Compose, trim: -1),
        Track("bgm_ep1", ThirtyFourDegrees.Compose, trim: -1),
        Track("bgm_ep2", Clearance.Compose, trim: -1),
        Track("bgm_ep3", Dark.Compose, trim: -1),
        Track("bgm_ep5", Shelter.Compose, trim: -1),
        Track("bgm_ep6", OnTheAir.Compose, trim: -1),
        Track("bgm_ep7", UnderTheStreet.Compose, trim: -1),
        Track("bgm_ep8", FirstLaboratory.Compose, trim: -1),
        Track("bgm_event_warning", Warning.Compose),
        Track("bgm_event_discovery", Discovery.Compose),
        Track("bgm_event_tension", Tension.Compose),
        Track("bgm_event_danger", Danger.Compose, trim: 1),
        Track("bgm_clear", Clear.Compose, trim: 1),
    ];

    /// <summary>
    /// A trim left out is passed on as 0.
    /// </summary>
    static Clip Track(string name, Func<Score> compose, double trim = 0) =>
        new(Kind.Music, name, () => compose().Perform(), Loops: true, trim);
}
