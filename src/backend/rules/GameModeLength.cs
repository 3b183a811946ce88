namespace Skidova.Backend;

/// <summary>How long a battle can last.</summary>
internal static class GameModeLength
{
    extension(GameModeDataBase mode)
    {
        /// <summary>From the first wait for players to the end of any extra time.</summary>
        public int LongestMatchSeconds =>
            mode.waitPlayersTime + mode.countdownTime + mode.matchTime
            + (mode is CoinsGameModeData coins ? coins.coinAdditionalTime + coins.coinVictoryTimeout : 0);
    }
}
