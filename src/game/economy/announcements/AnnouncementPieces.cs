/*
 * Builds the popup that announcement layouts have in common: rays and a burst behind a column of
 * title, news and one button. The caller passes its own news, and gets back the buttons and the
 * effect that an AnnouncementWindow requires.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Economy;

/// <summary>The look that every <see cref="AnnouncementWindow{TContext}"/> shares.</summary>
internal static class AnnouncementPieces
{
    private const int RewardEffectId = 6;

    /// <param name="textPrefix">The start of the keys of the header and of the button.</param>
    public static SceneObject Announcement(
        UIWindowType type,
        string textPrefix,
        out (Button DropThrough, Button Continue, UIEffectBase Effect) parts,
        params IEnumerable<SceneObject> news)
    {
        // A prefix of "gift" would take the texts gift_header and gift_continue. The burst hands
        // out its sparks while the popup is being built, and the particle effect added at the end
        // plays on them.
        var popup = Popup(
                type,
                out var dropThrough,
                Celebration.Rays(Theme.Ally),
                Celebration.Burst(out var sparks),
                Column(
                    [
                        Title().FontSize(80).Localized($"{textPrefix}_header"),
                        .. news,
                        PrimaryButton(out var tap).Localized($"{textPrefix}_continue").Width(480),
                    ])
                    .Gap(Theme.Margin)
                    .Centered())
            .With(new UIParticleEffect(sparks) { EffectId = RewardEffectId }, out var effect);
        parts = (dropThrough, tap, effect);
        return popup;
    }
}
