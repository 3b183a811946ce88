namespace Skidova.Game.Combat;

/// <summary>Reads the free-form parameters of modules, buffs and impacts.</summary>
internal static class EquipmentParams
{
    extension(NamedItem item)
    {
        public int? FindInt(string name) => (int?)item.GetParam(name)?.Value.FloatValue;

        /// <summary>Null also for -1, which is how content says "no effect".</summary>
        public int? FindEffect(string name) => item.FindInt(name) is { } id and not -1 ? id : null;

        public string? FindText(string name) => item.GetParam(name)?.Value.StringValue;

        public float RequireFloat(string name) => item.GetParam(name)?.Value.FloatValue ?? throw Lacks(item, name);

        public string RequireText(string name) => item.FindText(name) ?? throw Lacks(item, name);

        /// <summary>The texts of an array parameter; none when it is absent.</summary>
        public IEnumerable<string> Texts(string name) =>
            (item.GetParam(name)?.Value.ArrayValue ?? []).Select(value => value.StringValue).OfType<string>();
    }

    extension(ModuleImpactData impact)
    {
        public float RequireModificator(string name) =>
            impact.modificators.TryGetValue(name, out var value) ? value : throw Lacks(impact, name);
    }

    /// <summary>A value of the player's car, with his grade and buffs in it; null without player or value.</summary>
    public static float? FindModificator(this FightPlayer? player, string? name) =>
        name is not null
        && player?.FightPlayerSystems is { ModificatorHeap: var heap }
        && heap.TryGetModificatorValue(name, out var value)
            ? value
            : null;

    public static ModuleImpactData ImpactNamed(string name) =>
        ContentManager.Instance.Map.ModuleImpactStorage.GetVoByHumanReadableId(name)
        ?? throw new InvalidDataException($"There is no impact \"{name}\".");

    /// <summary>Goes by way of the id, under which a variant has its source's behaviour and duration.</summary>
    public static ModuleBuffData BuffNamed(string name)
    {
        var buffs = ContentManager.Instance.Map.ModuleBuffStorage;
        var named = buffs.GetVoByHumanReadableId(name)
            ?? throw new InvalidDataException($"There is no buff \"{name}\".");
        return buffs[named.id];
    }

    private static InvalidDataException Lacks(NamedItem item, string name) =>
        new($"\"{item.humanReadableId}\" ({item.id}) lacks the parameter \"{name}\".");
}
