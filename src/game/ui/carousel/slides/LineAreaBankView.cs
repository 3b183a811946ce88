namespace Skidova.Game.Ui;

/// <summary>Shows a picture of what the bank sells.</summary>
public sealed class LineAreaBankView(Image picture) : LineAreaView
{
    protected override void Show(LineAreaModel? model) =>
        SharedResourceHelper.Instance.SetSharedSprite(((LineAreaBankModel)model!).PicturePath, picture);
}
