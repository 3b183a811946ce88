/*
 * Turns the car's graded parameters into sorted cards and deals them to the bars by position. Init
 * must come before UpdateWidget, since the values are read through the window model. The cards are
 * built anew for each update, so no list is kept from one car to the next.
 */
namespace Skidova.Game.Garage;

/// <summary>The bars that compare the car on the stand with the best that any car can reach.</summary>
public sealed class GarageCarParametersWidget : Component
{
    private GarageWindowModel windowModel = null!;

    public required List<GarageCarParameter> Parameters { get; init; }

    public void Init(GarageWindowModel model)
    {
        windowModel = model;
        Parameters.ForEach(bar => bar.Init());
    }

    public void DeInit() => Parameters.ForEach(bar => bar.DeInit());

    public void UpdateWidget(GarageCarGUIModel car)
    {
        var cards = GetParametersViewModels(car);
        foreach (var (index, bar) in Parameters.Index())
        {
            // With three cards and four bars the last bar is switched off; a fifth card would have
            // no bar and would not show.
            bar.Object.SetActive(index < cards.Count);
            if (index < cards.Count)
            {
                bar.UpdateWidget(cards[index]);
            }
        }
    }

    public List<ParameterViewModel> GetParametersViewModels(GarageCarGUIModel car)
    {
        var content = ContentManager.Instance.Map;
        Dictionary<string, float> values = [];
        windowModel.GameplayModel.PlayerCars.FillInCarGradedParameters(car.Id, values);
        // Parameters without a view are left out. Value and maximum both lose their sign, so -20
        // against -50 fills 0.4 of the bar.
        return
        [
            .. from parameter in values
               let view = content.ModificatorViewStorage.GetVoByKey(parameter.Key)
               where view is not null
               orderby view.Order
               select new ParameterViewModel(
                   view.TitleLocalizationCode,
                   view.IconSharedResource,
                   view.Order,
                   view.ValueFormat,
                   Math.Abs(parameter.Value),
                   Math.Abs(content.VehicleGradeStorage.GetMaximumForModificator(parameter.Key))),
        ];
    }
}
