namespace Skidova.Game.Garage;

/// <summary>The picture of the car that a crew member can ride in.</summary>
public sealed class DiscipleCarSection(Image discipleCarPicture) : DiscipleSection
{
    public override void Refresh(DiscipleGUIModel model) => discipleCarPicture.ShowShared(
        ContentManager.Instance.Map.CarStorage[model.ContentData.CarId].pictureSharedResourceId);
}
