namespace Coldbloom.Scenes;

/// <summary>The pieces of a button that shows an amount of gold.</summary>
public sealed record GoldButton(Button Button, Label Caption, SceneObject Coin, Label Price);
