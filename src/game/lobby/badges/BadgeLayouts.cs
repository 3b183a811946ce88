using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Lobby;

/// <summary>Badges that pin themselves to the top right corner of the widget that contains them.</summary>
public static class BadgeLayouts
{
    public static SceneObject Element(ElementNotificationType type, out ElementNotificationView view) =>
        Holder(Badge(), out var dot).With(view = new ElementNotificationView(type) { NotificationPicture = dot });

    public static SceneObject Group(GroupNotificationType type, out GroupNotificationView view) =>
        Holder(Badge(out var count), out var dot)
            .With(view = new GroupNotificationView(type) { NotificationPicture = dot, NotificationText = count });

    // The view sits on the holder, so that it goes on polling while the dot is hidden.
    private static SceneObject Holder(SceneObject badge, out SceneObject dot) =>
        Node("Notification").Stretch().Containing(dot = badge.Pulsing(1.12f, 1.2f).Hidden());
}
