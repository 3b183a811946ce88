/*
 * Paints the level's banners when the match is ready, by comparing each banner group's team with
 * the local player's, and resets them on cleanup. Painting overwrites the earlier look, so it can
 * be repeated.
 */
namespace Skidova.Game.Modes;

/// <summary>Colours the local team's banners blue and the other team's red.</summary>
public sealed class WarbannersController(LevelSettings level, FightPlayersController players) : IGameFeature
{
    public void HandleMatchReady()
    {
        // Without a local player, team 0 counts as the own team and is painted blue.
        var ownTeam = players.LocalPlayer?.Team ?? 0;
        foreach (var banners in level.TeamsWarbanners)
        {
            if (banners.Team == ownTeam)
            {
                Paint(banners, level.WarbannerMaterialBlue, level.WarbannerParticlesMaterialBlue);
            }
            else
            {
                Paint(banners, level.WarbannerMaterialRed, level.WarbannerParticlesMaterialRed);
            }
        }
    }

    /// <summary>
    /// Nulls make Paint fall back to the default material and a white tint.
    /// </summary>
    public void Cleanup() => level.TeamsWarbanners.ForEach(banners => Paint(banners, null, null));

    private static void Paint(TeamWarbanners banners, Material? cloth, Material? sparks)
    {
        banners.Warbanners.ForEach(banner => banner.Material = cloth ?? Material.Default);
        // Only the colour is taken from the sparks material; the particles keep their own.
        banners.WarbannersParticles.ForEach(particles => particles.Tint = sparks?.Color ?? Color.White);
    }
}
