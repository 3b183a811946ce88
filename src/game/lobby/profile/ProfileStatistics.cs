/*
 * Writes a public profile into the widgets that the layout supplied. Refresh overwrites every
 * value, so it can be called again with the same profile after a change of language. It relies on
 * the order of StatisticsTexts, where the time comes first and the counts follow.
 */
namespace Skidova.Game.Lobby;

/// <summary>A player's lifetime figures, best car and share of victories.</summary>
public sealed class ProfileStatistics : Component
{
    /// <summary>Time in game, victories, best run of kills, fights, kills and deaths.</summary>
    public required List<Label> StatisticsTexts { get; init; }

    public required Image BestCarImage { get; init; }

    public required Label BestCarHeader { get; init; }

    public required Image WinLoseRatioImage { get; init; }

    public required Label WinLoseRatioText { get; init; }

    public void Refresh(PlayerPublicProfile profile)
    {
        // Same order as StatisticsTexts from its second label on. Zip pairs by position and
        // silently stops at the shorter side.
        int[] counts =
        [
            profile.FightsWonTotal, profile.KillsBestSequential, profile.FightsTotal, profile.KillsTotal,
            profile.DeathsTotal,
        ];
        StatisticsTexts[0].Text = FormatTime(TimeSpan.FromSeconds(profile.InGameTime));
        foreach (var (label, count) in StatisticsTexts.Skip(1).Zip(counts))
        {
            label.Text = $"{count}";
        }

        BestCarHeader.Text = PublicProfileSource.GetCarHeader(profile.BestCarId);
        var picture = PublicProfileSource.GetCarAvatar(profile.BestCarId);
        BestCarImage.Enabled = picture is not null;
        if (picture is not null)
        {
            SharedResourceHelper.Instance.SetSharedSprite(picture.Value, BestCarImage);
        }

        // Whole percents come from the counts, since a single-precision share can lose a point to rounding.
        var (won, fights) = (profile.FightsWonTotal, profile.FightsTotal);
        WinLoseRatioImage.FillAmount = fights == 0 ? 0 : (float)won / fights;
        // The long factor keeps the product from overflowing an int, and the division drops the
        // fraction: 2 victories in 3 fights show 66. No fights give 0 instead of a division by
        // zero.
        WinLoseRatioText.Text = "profile_window_win_lose_ratio".Localize(fights == 0 ? 0 : 100L * won / fights);
    }

    protected override void OnCreated() => WinLoseRatioImage.FillAmount = 0;

    private static string FormatTime(TimeSpan time)
    {
        var units = ContentManager.Instance.Map.SettingsData.commonSettings;
        // Seconds are dropped: 93,784 seconds give 01, 02 and 03 for days, hours and minutes. From
        // 100 days on the first number grows to three digits.
        return $"{time.Days:00}{units.daysCode.Localize()}:{time.Hours:00}{units.hoursCode.Localize()}:"
            + $"{time.Minutes:00}{units.minutesCode.Localize()}";
    }
}
