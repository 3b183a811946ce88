namespace Skidova.Game.Modes;

/// <summary>One coin as it is shown.</summary>
public sealed class CoinViewModel(CoinView view)
{
    public CoinView View => view;
    public int CoinId { get; set; }
    public Vector3 Position { get; set; }

    /// <summary>Set on the master, the moment it gives the coin to a car.</summary>
    public bool Picked { get; set; }

    /// <summary>When the coin appeared, on the fight clock.</summary>
    public double SpawnTime { get; set; }

    public void Reset()
    {
        CoinId = 0;
        Position = Vector3.Zero;
        Picked = false;
        SpawnTime = 0;
        view.Object.SetActive(false);
    }
}
