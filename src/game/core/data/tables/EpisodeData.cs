namespace Coldbloom.Game.Core;

/// <summary>An episode's title, its card summaries and its clear note.</summary>
public sealed class EpisodeData
{
    public int id;
    public string text_title = "", summary_disable = "", summary_inable = "", summary_note = "";
}
