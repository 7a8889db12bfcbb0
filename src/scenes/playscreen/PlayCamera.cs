namespace Coldbloom.Scenes;

/// <summary>The episode's camera, with its colour looks, film filters and wipes.</summary>
static class PlayCamera
{
    public static void Build(SceneObject root)
    {
        var camera = root.Child("camera");
        camera.Add(new Camera());
        camera.Add(new CameraResolution());
        camera.Add(new SearchCtrl());

        // The fringe samples the picture twice, so it goes first, where a sample is cheapest; the film takes it into its own
        // pass while no colour look lies between them.
        camera.Add(new ChromaticAberration());
        camera.Add(new CameraLut
        {
            grading = camera.Add(new ColourGrading()),
            lut_default = ColourLook.Neutral,
            lut_alert = ColourLook.Tinted(0.55f, new(1.5f, 0.62f, 0.56f), new(0.05f, 0, 0)),
            lut_pare = ColourLook.Tinted(0.45f, new(0.9f, 1.02f, 1.12f), new(0.04f, 0.06f, 0.08f)),
            lut_mono = ColourLook.Tinted(0, Vector3.One, Vector3.Zero),
        });
        camera.Add(new OldMovie());
        camera.Add(new CameraFilters());
        camera.Add(new CameraMaskFade
        {
            texture_moveRight = Wipe("right"),
            texture_moveLeft = Wipe("left"),
            texture_moveUp = Wipe("up"),
            texture_moveDown = Wipe("down"),
            texture_fade = Wipe("fade"),
        });
    }

    static Sprite Wipe(string name) => Sprite.Load($"ui/wipes/{name}");
}
