using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Lobby;

/// <summary>Badges that pin themselves to the top right corner of the widget that contains them.</summary>
public static class BadgeLayouts
{
    private const float PulseScale = 1.12f;
    private const float PulseSeconds = 1.2f;

    public static SceneObject Element(ElementNotificationType type, out ElementNotificationView view) =>
        Holder(Badge(), out var dot).With(view = new ElementNotificationView(type) { NotificationPicture = dot });

    public static SceneObject Group(GroupNotificationType type, out GroupNotificationView view) =>
        Holder(Badge(out var count), out var dot)
            .With(view = new GroupNotificationView(type) { NotificationPicture = dot, NotificationText = count });

    /// <summary>A group badge whose pulse its window runs.</summary>
    public static SceneObject Group(
        GroupNotificationType type, out GroupNotificationView view, out UIAnimationBase pulse) =>
        Holder(Badge(out var count).Throbbing(out pulse, PulseScale, PulseSeconds), out var dot, pulsing: false)
            .With(view = new GroupNotificationView(type) { NotificationPicture = dot, NotificationText = count });

    // The view sits on the holder, so that it goes on polling while the dot is hidden.
    private static SceneObject Holder(SceneObject badge, out SceneObject dot, bool pulsing = true) =>
        Node("Notification")
            .Stretch()
            .Containing(dot = (pulsing ? badge.Pulsing(PulseScale, PulseSeconds) : badge).Hidden());
}
