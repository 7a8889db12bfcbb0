namespace Coldbloom.Scenes;

/// <summary>A page of the guide. Its texts are "ui_guide_" and its name, then that and each step's number.</summary>
sealed record Lesson(string Name, Glyph Glyph, params Action<PlaySketch>[] Steps);
