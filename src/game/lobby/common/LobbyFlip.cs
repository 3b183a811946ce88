namespace Skidova.Game.Lobby;

/// <summary>A page that works with one kind of model and has nothing to wait for when its window closes.</summary>
public abstract class LobbyFlip<TModel> : FlipBase
    where TModel : class
{
    protected TModel Model { get; private set; } = null!;

    public sealed override void Init(object model)
    {
        Model = (TModel)model;
        OnInit();
    }

    public sealed override Promise AsyncDeInit() => Promise.Resolved();

    protected abstract void OnInit();
}
