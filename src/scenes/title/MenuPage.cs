namespace Coldbloom.Scenes;

/// <summary>A tab of the menu. The menu shows and hides its page; the panel is the room below the heading.</summary>
sealed record MenuPage(Toggle Tab, SceneObject Badge, SceneObject Page, SceneObject Panel);
