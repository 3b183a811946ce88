/*
 * Builds the respawn screen and hands its changeable parts to an InteractiveRespawnWidget. A
 * stretched node takes the drags for aiming, with the crosshair, two notes and the launch button
 * laid out over the view. The class picture, class text, tip and clock have no content here; the
 * widget sets them when it is shown.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The respawn screen: the whole view is dragged to aim, and the rest keeps to the bottom edge.</summary>
internal static class RespawnLayout
{
    /// <summary>
    /// The clock sits inside the launch button, so the label the widget knows as RespawnText is
    /// part of what the player clicks. Its fixed width of 104 keeps the caption beside it from
    /// shifting as the digits change. The key cap only pictures the Space key, while ButtonKey ties
    /// that key to the button, so both must be changed together.
    /// </summary>
    public static SceneObject Build(out InteractiveRespawnWidget widget) =>
        Area(
                Node("Aim").TakesHits().Stretch().With(new PointerRegistrator(), out var registrator)
                    .With(new RightButtonDrag()),
                Icon("crosshair", 72).Tinted(Theme.Text.WithAlpha(0.8f)),
                Note("respawn_screen_car_caption", Icon(out var classImage, null, 64), out var classText)
                    .Anchor(Alignment.BottomLeft, Theme.Margin, Theme.Margin),
                Note("respawn_screen_goal_caption", Icon("flag", 64), out var tip)
                    .Anchor(Alignment.BottomRight, Theme.Margin, Theme.Margin),
                Column(
                        Subheading().Localized("respawn_screen_select_point_text").Outlined().Centered(),
                        PrimaryFace(
                                KeyCap(Key.Space),
                                Heading().Localized("respawn_screen_respawn_button_text").Tinted(Theme.Ink),
                                Strong(out var clock).Tinted(Theme.Ink).Width(104))
                            .Gap(24)
                            .Size(560, 104)
                            .Clickable(out var launch)
                            .With(new ButtonKey(Key.Space))
                            .Sounding())
                    .Width(720)
                    .Anchor(Alignment.Bottom, 0, Theme.Margin))
            .With(widget = new InteractiveRespawnWidget
            {
                Registrator = registrator,
                RespawnText = clock,
                SpawnButton = launch,
                CarClassDescription = classText,
                CarClassImage = classImage,
                TipText = tip,
            });

    /// <summary>
    /// A note takes no hits, so that a drag begun over it can still reach the aiming node. The
    /// caption is fixed by its key, and the paragraph is handed out for the widget to fill.
    /// </summary>
    private static SceneObject Note(string captionKey, SceneObject icon, out Label text) =>
        Strip(icon.Tinted(Theme.Primary), Column(Caption().Localized(captionKey), Paragraph(out text)).Gap(4).Fill())
            .TakesHits(false)
            .Pad(24, 16)
            .Gap(24)
            .Width(552);
}
