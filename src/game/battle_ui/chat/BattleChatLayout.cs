/*
 * Builds the widget tree of the merit display and wires its components together. Build stacks the
 * skull, the message line and the announcement line, and hands out the two widgets that the caller
 * must still initialise. Both text lines come from Line, which pairs a label with its show and
 * hide effects.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The local player's merits, stacked above his health: a skull, the victim and the announcement.</summary>
public static class BattleChatLayout
{
    private const string Appear = "appear";
    private const string Vanish = "vanish";

    /// <summary>
    /// The rows are built before the arguments of With are evaluated, so message and announce are
    /// already assigned when the chat widget takes them.
    /// </summary>
    public static SceneObject Build(out BattleChatWidget chat, out BattleKillWidget kill) =>
        Column(Skull(out kill), Message(out var message), Announcement(out var announce))
            .Named("BattleChat")
            .Gap(0)
            .Width(880)
            .With(chat = new BattleChatWidget { BattleChatMessage = message, BattleChatAnnounce = announce });

    private static SceneObject Skull(out BattleKillWidget widget)
    {
        var skull = Medallion(88, Theme.Enemy, Icon("skull", 56)).TakesHits(false).Grouped(out var group);
        var clip = new AnimationClip(BattleKillWidget.ClipName, 1.4f)
            .Animate(alpha => group.Alpha = alpha, (0, 0), (0.1f, 1), (0.75f, 1), (1, 0))
            .Animate(scale => skull.Transform.LocalScale = new Vector3(scale), (0, 2), (0.12f, 1), (1, 1));
        // The clip drives the alpha only while it plays, so the skull has to start out invisible.
        group.Alpha = 0;
        widget = new BattleKillWidget { KillGroup = group, KillAnimation = skull.Add(new Animator(clip)) };
        return skull.With(widget);
    }

    private static SceneObject Announcement(out BattleChatAnnounce announce)
    {
        // The hide effect is dropped because an announcement has no fade-out: BattleChatAnnounce
        // switches its whole group off.
        var line = Line(Heading(), 56, out var group, out var show, out _);
        return line.With(announce = new BattleChatAnnounce { CanvasGroup = group, AnnounceEffect = show });
    }

    private static SceneObject Message(out BattleChatMessage message)
    {
        var line = Line(Strong(), 48, out var group, out var show, out var hide);
        return line.With(message = new BattleChatMessage { CanvasGroup = group, ShowEffect = show, HideEffect = hide });
    }

    private static SceneObject Line(
        SceneObject text, float height, out Group group, out UIEffectBase show, out UIEffectBase hide)
    {
        // The text has a group of its own for the clips to fade. The outer group, handed to the
        // caller, switches the line on and off, so the two never write to the same alpha.
        text.As(out Label label).Outlined(4).Centered().Stretch().Grouped(out var fade);
        var animator = text.Add(new Animator(
            new AnimationClip(Appear, 0.18f)
                .Animate(alpha => fade.Alpha = alpha, (0, 0), (1, 1))
                .Animate(scale => text.Transform.LocalScale = new Vector3(scale), (0, 1.4f), (1, 1)),
            new AnimationClip(Vanish, 0.5f).Animate(alpha => fade.Alpha = alpha, (0, 1), (1, 0))));
        // Showing does two things at once: it fills in the label and plays the appearing clip.
        // Hiding, below, only plays a clip, so the old text stays readable while it fades.
        show = text.Add(new UICompositeEffect(
            text.Add(new UICompositeTextLabelEffect(label)),
            text.Add(new UICompositeTextNativeEffect(animator, Appear))));
        hide = text.Add(new UICompositeTextNativeEffect(animator, Vanish));
        return Area(text).Height(height).Grouped(out group);
    }
}
