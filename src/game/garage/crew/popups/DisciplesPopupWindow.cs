/*
 * Shows the strengthened crew member with a message, an ability and its influence. Open wraps the
 * member in a context and has the UIManager show the window; Init then fills the labels and starts
 * listening for the click that leads back. DeInit undoes the subscription and the effect.
 */
namespace Skidova.Game.Garage;

/// <summary>Congratulates on a crew member's new grade or tier, until a click anywhere.</summary>
public sealed class DisciplesPopupWindow : WindowView<DisciplesPopupWindowContext>
{
    public required Button DropThoughButton { get; init; }

    public required Label MessageText { get; init; }

    public required Label DiscipleAbilityDescription { get; init; }

    public required Label DiscipleAbilityValue { get; init; }

    public required DiscipleCard Card { get; init; }

    public required UIEffectBase OpenEffect { get; init; }

    protected override bool ReleasesUnderPopup => true;

    public static void Open(ISubsystemProvider provider, DiscipleGUIModel disciple, bool isFuse) =>
        UIManager.Instance.ShowWindow(
            UIWindowType.DisciplesPopupWindow, new DisciplesPopupWindowContext(new(provider, disciple, isFuse)));

    protected override void Init(DisciplesPopupWindowContext context)
    {
        var (_, member, isFuse) = context.Model;
        context.Model.Init();
        // The flag changes only the message, which takes the member's localized title as its
        // argument.
        var message = isFuse
            ? "window_disciplescongrats_fuse_formattedtext"
            : "window_disciplescongrats_evolve_formattedtext";
        OpenEffect.Init();
        DropThoughButton.Clicked += BackButtonHandler;
        MessageText.Text = message.Localize(member.ContentData.Title.Localize());
        DiscipleAbilityDescription.Text = member.Ability.Title.Localize();
        DiscipleAbilityValue.Text = DescribeInfluence(member);
        Card.Refresh(member);
    }

    protected override void DeInit()
    {
        Context.Model.DeInit();
        OpenEffect.DeInit();
        DropThoughButton.Clicked -= BackButtonHandler;
    }

    /// <summary>
    /// The invariant culture gives a decimal point in any language, and 0.## keeps at most two
    /// decimals: 3 stays "3" and 12.346 becomes "12.35".
    /// </summary>
    private static string DescribeInfluence(DiscipleGUIModel member)
    {
        var ability = member.Ability;
        var text = FormattableString.Invariant(
            $"{ability.Description.Localize()}: {ability.ValueSign}{member.GetInfluence():0.##}");
        // Only durations and cooldowns get a unit. With the description "Recharge", the sign "-",
        // the influence 1.25 and the seconds code "s", the text is "Recharge: -1.25 s".
        return ability.InfluenceType is DiscipleInfluenceType.Duration or DiscipleInfluenceType.Cooldown
            ? $"{text} {ContentManager.Instance.Map.SettingsData.commonSettings.secondsCode.Localize()}"
            : text;
    }
}
