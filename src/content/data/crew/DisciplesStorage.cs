/*
 * Draws a random crew member from an array that PostInitialization copies out of Objects, so that
 * method has to run after a load before GetRandomDisciple can see the new templates.
 */
namespace Skidova.Content;

/// <summary>The crew member templates.</summary>
public sealed class DisciplesStorage() : BaseDataStorageIntKeyed<DiscipleData>("disciples")
{
    private DiscipleData[] disciplesForRandomization = [];

    public DiscipleData GetRandomDisciple() =>
        disciplesForRandomization.Length > 0
            ? disciplesForRandomization[Rng.Range(0, disciplesForRandomization.Length)]
            : throw new InvalidOperationException("The content has no crew members.");

    public override void PostInitialization() => disciplesForRandomization = [.. Objects.Values];
}
