/*
 * Builds the end-of-battle scene, a veil and a result page with one banner for each outcome, and
 * wires both into an EndBattleController. The veil and the page start transparent and let input
 * through, and the banners start hidden. At run time EndBattleFader raises the veil, while
 * EndBattleResultPage opens its group and reveals one banner through that banner's Announcement.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The veil and the announcement at the end of a battle. It covers the screen and goes over the HUD.</summary>
public static class EndBattleLayout
{
    private const float BandHeight = 240;

    public static SceneObject Build(out EndBattleController controller) =>
        Area(Veil(out var fader), Page(out var page))
            .Named("End of battle")
            .With(controller = new EndBattleController { Fader = fader, ResultPage = page });

    private static SceneObject Veil(out EndBattleFader fader) =>
        Dimmer().With(Unseen(), out var group).With(fader = new EndBattleFader { Fader = group });

    /// <summary>
    /// One label serves all the outcomes, so its text is set only when the result is drawn. Its
    /// scale starts at 1.8, dips to 0.94 and settles at 1, which makes the text land with a slight
    /// bounce.
    /// </summary>
    private static SceneObject Page(out EndBattleResultPage page) =>
        Area(
                Banner(OutcomeStyle.Victory, out var victory),
                Banner(OutcomeStyle.Defeat, out var defeat),
                Banner(OutcomeStyle.Draw, out var draw),
                Title(out var label).FontSize(160).Centered().Outlined(6).Size(1600, BandHeight))
            .With(Unseen(), out var group)
            .With(page = new EndBattleResultPage
            {
                Widget = group,
                BattleResultLabel = label,
                BattleResultLabelAnimation = label.Object.Add(new ScaleAnimation
                {
                    ActorTransform = label.Transform,
                    Curve = Curve.Linear((0, 1.8f), (0.6f, 0.94f), (1, 1)),
                    TotalDuration = 0.15f,
                }),
                Victory = victory,
                Defeat = defeat,
                Draw = draw,
            });

    private static SceneObject Banner(OutcomeStyle style, out Announcement announcement)
    {
        // Created ahead of the banner because the announcement and the scene object must share the
        // same instances. RevealEffect switches the object it is attached to, so attaching it to
        // this banner decides what it reveals.
        var (sound, image) = (new UISoundEffect { EffectId = style.SoundEffectId }, new RevealEffect());
        announcement = new Announcement(sound, image, style.TextKey);
        var band = Block(style.Color.Deep().WithAlpha(0.92f))
            .Stretch()
            .Height(BandHeight)
            .Containing(
                Block(style.Color).Height(6).Dock(Alignment.Top), Block(style.Color).Height(6).Dock(Alignment.Bottom));
        // The banner stays hidden until its RevealEffect runs. The sparks play when enabled, so
        // their burst waits for that moment too.
        return Area(
                Glow(style.Color.WithAlpha(0.4f), 1100),
                band,
                Icon(style.Icon, 144).Tinted(style.Color).Anchor(Alignment.Center, 0, 224),
                Celebration.Burst(out _).Tinted(style.Color).Set<UiParticles>(sparks => sparks.PlayWhenEnabled = true))
            .Hidden()
            .With(sound)
            .With(image);
    }

    /// <summary>
    /// Makes a new group at each call, because the veil and the page are shown and hidden
    /// separately.
    /// </summary>
    private static Group Unseen() => new() { Alpha = 0, BlocksInput = false };
}
