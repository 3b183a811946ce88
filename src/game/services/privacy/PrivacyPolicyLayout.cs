/*
 * Builds the tree of the privacy window and hands its working parts to the PrivacyPolicyWindow
 * component. C# evaluates arguments from left to right and inner calls first, so close, policy,
 * links and accept are assigned by the time the last With reads them.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Services;

/// <summary>The look of the privacy-policy window.</summary>
internal static class PrivacyPolicyLayout
{
    /// <summary>
    /// The HyperLinkSource sits on the same paragraph that it queries for the link under the
    /// pointer.
    /// </summary>
    [WindowLayout(UIWindowType.PrivacyPolicyWindow)]
    public static SceneObject Build() =>
        Popup(UIWindowType.PrivacyPolicyWindow,
            Dialog(1120,
                Header(out _, out var close).Localized("window_privacy_policy_header"),
                Row(
                    Medallion(176, Theme.Ally, Icon("shield", 96).Tinted(Theme.Ally)),
                    Paragraph(out var policy)
                        .Localized("window_privacy_policy_text")
                        .Fill()
                        .TakesHits()
                        .With(new HyperLinkSource { HyperLintText = policy })
                        .As(out HyperLinkSource links)).Gap(Theme.Margin).Pad(0, Theme.Gap),
                PrimaryButton(out var accept, "").Localized("window_privacy_policy_accept").Named("Accept")))
        .With(new PrivacyPolicyWindow { AcceptButton = accept, CloseButton = close, HyperLinkSource = links });
}
