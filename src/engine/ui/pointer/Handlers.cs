namespace Skidova.Engine.Ui;

/// <summary>Finds and calls pointer handlers. One handler's exception goes to the console and stops no other.</summary>
internal static class Handlers
{
    /// <summary>The object itself, or its nearest ancestor, that has an enabled handler of this kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var target = start; target is not null; target = target.Parent)
        {
            var components = target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActiveAndEnabled)
                {
                    return target;
                }
            }
        }

        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is { ActiveInHierarchy: true })
        {
            SendEnding(target, pointer, call);
        }
    }

    /// <summary>
    /// For the end of a press, drag or hover, which an object hidden meanwhile must hear too, or it would hold on
    /// to the finger for ever.
    /// </summary>
    public static void SendEnding<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (target is not { IsDestroyed: false })
        {
            return;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i] is T handler && components[i].Enabled)
                {
                    call(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }
}
