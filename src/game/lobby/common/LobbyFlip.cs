namespace Skidova.Game.Lobby;

/// <summary>A page that works with one kind of model and has nothing to wait for when its window closes.</summary>
public abstract class LobbyFlip<TModel> : FlipBase
    where TModel : class
{
    protected TModel Model { get; private set; } = null!;

    public sealed override void Init(object model)
    {
        // A page given another window's model is a caller's mistake: it fails as a missing one, holding nothing.
        Model = null!;
        Model = model as TModel ?? throw new NullReferenceException($"{GetType().Name} needs a {typeof(TModel).Name}.");
        OnInit();
    }

    public sealed override Promise AsyncDeInit() => Promise.Resolved();

    protected abstract void OnInit();
}
