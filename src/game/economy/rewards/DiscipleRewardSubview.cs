/*
 * Takes the picture from the disciple's template and the colour from the current tier, which tints
 * both the card and the grade badge.
 */
namespace Skidova.Game.Economy;

/// <summary>The card of a new crew member, in the colour of their tier.</summary>
public sealed class DiscipleRewardSubview(RewardCardParts card, Image gradeBGImage, Label gradeText)
    : ChestRewardViewBase(card)
{
    public void Init(DiscipleModel disciple, float amount)
    {
        var content = ContentManager.Instance.Map;
        var tierColor = content.DisciplesSettingsData.TierColors[disciple.CurrentTier];
        Show(content.DisciplesStorage[disciple.TemplateId].PictureResourceId, amount);
        Accent(tierColor);
        gradeText.Text = $"{disciple.CurrentGrade.Value}";
        gradeBGImage.Color = tierColor;
        // Grade 0 hides the badge; the text is set all the same, so the order of these lines does
        // not matter.
        gradeBGImage.Object.SetActive(disciple.CurrentGrade != 0);
    }
}
