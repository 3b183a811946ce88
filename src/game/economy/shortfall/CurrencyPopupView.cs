/*
 * Switches between three stacked pictures according to the money type. Init hides them all, then
 * shows one and, where the picture depends on the type, loads its sprite from the content. DeInit
 * hides them again.
 */
namespace Skidova.Game.Economy;

/// <summary>The shortfall popup's picture: a currency, universal parts, or the car whose parts are short.</summary>
public sealed class CurrencyPopupView(Image commonView, SceneObject universalView, Image specificView) : Component
{
    public Image CommonView => commonView;

    public SceneObject UniversalView => universalView;

    public Image SpecificView => specificView;

    public void Init(int moneyType)
    {
        // Clears the choice of an earlier opening, since UpdateView only switches pictures on.
        Reset();
        UpdateView(moneyType);
    }

    public void DeInit() => Reset();

    public void Reset()
    {
        commonView.Object.SetActive(false);
        universalView.SetActive(false);
        specificView.Object.SetActive(false);
    }

    private void UpdateView(int moneyType)
    {
        var content = ContentManager.Instance.Map;
        switch (moneyType)
        {
            // Both ends belong to the range, and each type in it has its own picture in the
            // content.
            case >= MoneyType.Soft and <= MoneyType.Fortune:
                commonView.Object.SetActive(true);
                SharedResourceHelper.Instance.SetSharedSprite(content.MoneyTypeStorage[moneyType].picture, commonView);
                break;
            case MoneyType.UniversalDetail:
                universalView.SetActive(true);
                break;
            // Other types are looked up as car parts: the detail record names the car, and the car
            // gives the picture.
            default:
                specificView.Object.SetActive(true);
                if (content.DetailsStorage.GetDetailDataForMoneyType(moneyType) is { } detail)
                {
                    var picture = content.CarStorage[detail.CarId].pictureSharedResourceId;
                    SharedResourceHelper.Instance.SetSharedSprite(picture, specificView);
                }

                break;
        }
    }
}
