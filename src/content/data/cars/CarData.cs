using Skidova.Content;

/// <summary>A playable car: its models, equipment, prices and texts.</summary>
[KeyOrder(
    "id", "vehiclePhysicsSharedResourceId", "weaponSharedResourceId", "bodySharedResourceId",
    "pictureSharedResourceId", "pictureGrayScaleSharedResourceId", "renderSharedResourceId",
    "renderGrayScaleSharedResourceId", "prefabId", "tierId", "baseGradeId", "camera", "modules", "visibleInGarage",
    "carClassId", "soundClassId", "accessLevel", "abilities", "passiveImpacts", "upgrades", "softPrice", "hardPrice",
    "order", "title", "description", "garageDescriptionLocalizationCode", "iconPath")]
public sealed class CarData : BaseDataWithParameters<int>, IComparable<CarData>
{
    public int vehiclePhysicsSharedResourceId { get; set; }
    public int weaponSharedResourceId { get; set; }
    public int bodySharedResourceId { get; set; }
    public int pictureSharedResourceId { get; set; }
    public int pictureGrayScaleSharedResourceId { get; set; }
    public int renderSharedResourceId { get; set; }
    public int renderGrayScaleSharedResourceId { get; set; }

    /// <summary>The key under which built cars are kept for reuse.</summary>
    public int prefabId { get; set; }

    public int tierId { get; set; }
    public int baseGradeId { get; set; }
    public CarCameraData camera { get; set; } = null!;
    public List<string> modules { get; set; } = [];
    public bool visibleInGarage { get; set; }
    public int carClassId { get; set; }
    public int soundClassId { get; set; }

    /// <summary>The zero-based player level from which the car can be had.</summary>
    public int accessLevel { get; set; }

    public List<string> abilities { get; set; } = [];
    public List<string> passiveImpacts { get; set; } = [];

    /// <summary>The bonus cards that the purchase popup shows.</summary>
    public List<string> upgrades { get; set; } = [];

    public int softPrice { get; set; }
    public int hardPrice { get; set; }
    public int order { get; set; }
    public string title { get; set; } = "";
    public string description { get; set; } = "";
    public string garageDescriptionLocalizationCode { get; set; } = "";
    public string? iconPath { get; set; }

    // The resolved lists are absent until the storage's post-initialization has built them.
    public List<ModuleImpactData> AbilitiesItems { get; internal set; } = null!;
    public List<ModuleImpactData> PassiveImpactsItems { get; internal set; } = null!;

    /// <summary>Ordered by equipment category, then by id.</summary>
    public List<ModuleModificatorData> ModulesItems { get; internal set; } = null!;

    public int CompareTo(CarData? other) => other is null ? 1 : order.CompareTo(other.order);
}
