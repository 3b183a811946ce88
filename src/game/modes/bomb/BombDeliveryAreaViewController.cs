/*
 * Places one scene object per delivery area and keeps the instances so that Stop can remove them.
 * Both templates are loaded on construction, and Start picks between them by comparing the area's
 * team with the local player's, who must therefore exist by then.
 */
namespace Skidova.Game.Modes;

/// <summary>Shows the delivery areas, each in the look of the side that delivers there.</summary>
public sealed class BombDeliveryAreaViewController(BombGameModeData gameMode, FightPlayersController players)
{
    public const string SelfAreaTemplatePath = "BombAreaSelf";
    public const string EnemyAreaTemplatePath = "BombAreaEnemy";

    private readonly Template selfAreaPrefab = Check.EnsureNotNull(Resources.Load<Template>(SelfAreaTemplatePath));
    private readonly Template enemyAreaPrefab = Check.EnsureNotNull(Resources.Load<Template>(EnemyAreaTemplatePath));
    private readonly List<SceneObject> areaInstances = [];

    public void Start()
    {
        foreach (var area in gameMode.bombDeliveryAreas)
        {
            var prefab = area.teamId == players.LocalPlayer!.Team ? selfAreaPrefab : enemyAreaPrefab;
            var instance = prefab.Instantiate(area.position, Quaternion.Identity);
            // The scale is the diameter: a radius of 3 gives 6 on each axis.
            instance.Transform.LocalScale = new Vector3(2 * area.radius);
            instance.Name = $"deliveryArea[{area.id}]";
            areaInstances.Add(instance);
        }
    }

    public void Stop()
    {
        areaInstances.ForEach(instance => instance.Destroy());
        // Emptied so that a Start after this does not leave destroyed instances in the list.
        areaInstances.Clear();
    }
}
