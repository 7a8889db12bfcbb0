namespace Coldbloom.Game.Core;

/// <summary>Builds up a guide page's pictures one by one, over and over.</summary>
public sealed class UI_GuideImageView : Component
{
    public required Graphic[] myImages;
    public float viewTime = 0.5f;

    protected override void OnEnable() => Run(BuildUp());

    IEnumerable<Wait> BuildUp()
    {
        while (myImages.Length > 0)
        {
            foreach (var image in myImages) image.Object.Hide();
            foreach (var image in myImages)
            {
                image.Object.Show();
                yield return Wait.Seconds(viewTime);
            }
        }
    }
}
