namespace Coldbloom.Scenes;

/// <summary>One tab of the menu, with its badge. The page is what the menu shows and hides; the panel is its room below the heading.</summary>
sealed record MenuPage(Toggle Tab, SceneObject Badge, SceneObject Page, SceneObject Panel);
