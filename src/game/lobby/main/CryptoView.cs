namespace Skidova.Game.Lobby;

/// <summary>
/// The picture on the lobby's lucky wheel card, which goes through the prizes in turn under a flicker of static.
/// </summary>
public sealed class CryptoView : Component
{
    private readonly PrimitiveTimer timer = new();
    private int currentPictureIndex;

    /// <summary>Must not be empty.</summary>
    public required Sprite?[] Sprites { get; init; }

    public required UIAnimationBase NoiseAnimation { get; init; }

    public required Image Picture { get; init; }

    /// <summary>The first change comes one interval after this, and shows the first sprite.</summary>
    public void Init(float pictureSwitchTime)
    {
        currentPictureIndex = 0;
        NoiseAnimation.Loop();
        timer.FireEach(pictureSwitchTime, ChangePicture);
    }

    public void DeInit()
    {
        NoiseAnimation.StopAnimation();
        timer.Stop();
    }

    protected override void OnFrame()
    {
        NoiseAnimation.UpdateAnimation();
        timer.Update();
    }

    private void ChangePicture() => Picture.Sprite = Sprites[currentPictureIndex++ % Sprites.Length];
}
