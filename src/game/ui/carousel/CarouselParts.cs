namespace Skidova.Game.Ui;

/// <summary>What every carousel's layout has.</summary>
public sealed record CarouselParts(
    LineAreaView View, SwipeRegistrator SwipeRegistrator, Button LeftButton, Button RightButton, CircleRow CircleRow);
