namespace Skidova.Game.MetaModel;

/// <summary>A piece of the player model. It relays the changes of its values between Init and Deinit.</summary>
public abstract class ModelPart
{
    private bool inited;

    public void Init()
    {
        if (!inited)
        {
            inited = true;
            OnInit();
        }
    }

    public void Deinit()
    {
        if (inited)
        {
            inited = false;
            OnDeinit();
        }
    }

    protected static void DeinitAll(params IEnumerable<ModelPart> parts)
    {
        foreach (var part in parts)
        {
            part.Deinit();
        }
    }

    protected virtual void OnInit()
    {
    }

    protected abstract void OnDeinit();
}
