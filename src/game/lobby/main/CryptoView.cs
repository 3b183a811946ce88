namespace Skidova.Game.Lobby;

/// <summary>The picture on the lobby's lucky wheel card, which goes through the prizes in turn.</summary>
public sealed class CryptoView : Component
{
    private readonly PrimitiveTimer timer = new();
    private int currentPictureIndex;

    public required Sprite?[] Sprites { get; init; }

    public required Image Picture { get; init; }

    public void Init(float pictureSwitchTime)
    {
        currentPictureIndex = 0;
        ChangePicture();
        timer.FireEach(pictureSwitchTime, ChangePicture);
    }

    public void DeInit() => timer.Stop();

    protected override void OnFrame() => timer.Update();

    private void ChangePicture() => Picture.Sprite = Sprites[currentPictureIndex++ % Sprites.Length];
}
