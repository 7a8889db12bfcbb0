namespace Coldbloom.Game.Puzzles;

/// <summary>A tile whose pipe is exchanged with another's. Its object takes touches and has an unbound <see cref="Button"/>.</summary>
public sealed class Puzzle_EP7_Pipe_Change : Component
{
    const float LiftedScale = 1.3f, LiftSeconds = 0.2f;

    public required Puzzle_EP7_Pipe manager;

    /// <summary>The name of the picture that belongs here: the tile's index among the swap tiles.</summary>
    public required string myAnswerImageName;

    /// <summary>The picture held now, on the tile's only child. It is centred, has a size of its own and takes no touches.</summary>
    public required Image myImage;
    bool isSelected;

    Button myButton => Object.Get<Button>();

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        isSelected = !isSelected;
        if (isSelected) Lift(myImage.Object);
        else Receive(myImage.Object);
        manager.SelectChagePipe(this, myImage.Object);
    }

    public void SetMyImage()
    {
        isSelected = false;
        myImage = Object.Children[0].Get<Image>();
        myImage.Object.LocalPosition = Vector2.Zero;
    }

    /// <summary>Takes a picture as its child, and lets it settle to its normal size.</summary>
    internal Tween Receive(SceneObject picture)
    {
        picture.SetParent(Object, keepWorldPlace: true);
        return Tween.ScaleTo(picture, Vector2.One, LiftSeconds);
    }

    protected override void OnFirstFrame() => myButton.Clicked += Click_Button;

    void Lift(SceneObject picture)
    {
        // As the board's last child it is drawn over the other tiles.
        picture.SetParent(Object.Parent!, keepWorldPlace: true);
        Tween.ScaleTo(picture, new(LiftedScale), LiftSeconds);
    }
}
