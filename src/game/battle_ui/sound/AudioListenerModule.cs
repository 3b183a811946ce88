namespace Skidova.Game.BattleUi;

/// <summary>The listener in a battle. Its sphere sets off the triggers of the map's sound sources.</summary>
public sealed class AudioListenerModule : Component
{
    public const float radius = 10;
    public const string layerName = "AudioListener";

    protected override void OnFirstFrame()
    {
        Object.Add(new AudioListener());
        Object.Layer = Layers.IndexOf(layerName);
        Object.Add(new SphereCollider { Radius = radius });

        // Our bodies have no gravity.
        Object.Add(new RigidBody { IsKinematic = true });
    }
}
