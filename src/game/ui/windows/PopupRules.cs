namespace Skidova.Game.Ui;

/// <summary>The windows whose neighbours' behaviour depends on whether they are popups.</summary>
internal static class PopupRules
{
    /// <summary>Null when nothing depends on it, and the window's layout decides.</summary>
    public static bool? MustBePopup(UIWindowType type) => type switch
    {
        UIWindowType.BankChestPopupWindow or UIWindowType.ChangeAvatarPopupWindow
            or UIWindowType.ChangeNickPopupWindow or UIWindowType.ChestRewardPopupWindow
            or UIWindowType.CurrencyPopupWindow or UIWindowType.DetailedNewsPopupWindow
            or UIWindowType.DisciplesPopupWindow or UIWindowType.FortunePopupWindow
            or UIWindowType.FuseRewardWindow or UIWindowType.GeneralDialogWindow
            or UIWindowType.InfoPopup or UIWindowType.LevelUpPopupWindow
            or UIWindowType.NewCarPopupWindow or UIWindowType.TakeGiftsPopupWindow
            or UIWindowType.TierUpgradePopupWindow or UIWindowType.UpgradePopupWindow => true,
        UIWindowType.BankWindow or UIWindowType.BattleResultWindow or UIWindowType.ConfigWindow
            or UIWindowType.FuseWindow or UIWindowType.GarageWindow or UIWindowType.MainWindow => false,
        _ => null,
    };
}
