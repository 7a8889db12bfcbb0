namespace Coldbloom.Scenes;

/// <summary>Gives a primary button a plain face while it cannot be used, since dark words on dimmed teal cannot be read.</summary>
sealed class LitWhileUsable(Button button, Image face, Graphic[] marks) : Component
{
    readonly Sprite lit = InterfaceArt.Frame("primary"), plain = InterfaceArt.Frame("button");

    protected override void OnLateFrame()
    {
        var isLit = button.Interactable && Object.Find<CanvasGroup>() is not { Alpha: < 1 };
        face.Sprite = isLit ? lit : plain;
        foreach (var mark in marks) mark.Colour = isLit ? Theme.Ink : Theme.Text;
    }
}
