namespace Skidova.Game.BattleUi;

/// <summary>A car's hit points and armour taken together, as the battle interface shows them.</summary>
public static class CarHealth
{
    /// <summary>Below this share a car's symbol carries a warning mark.</summary>
    public const float HpApRatioThreshold = 0.2f;

    public static Dictionary<string, float> BarSettings =>
        ContentManager.Instance.Map.GameSettingsStorage["healthBarSettings"].gameSettings;

    extension(DynamicDamageModule car)
    {
        public float CurrentTotal => car.CurrentHp + car.CurrentArmor;

        public float MaxTotal => car.MaxHp + car.MaxArmor;

        public float ShareOf(float points) => car.MaxTotal > 0 ? points / car.MaxTotal : 0;

        public void WatchHealth(Action changed)
        {
            car.CurrentHpChanged += changed;
            car.CurrentArmorChanged += changed;
        }

        public void UnwatchHealth(Action changed)
        {
            car.CurrentHpChanged -= changed;
            car.CurrentArmorChanged -= changed;
        }
    }
}
