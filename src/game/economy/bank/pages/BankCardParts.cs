namespace Skidova.Game.Economy;

/// <summary>The widgets that every card of the bank has.</summary>
public sealed record BankCardParts(
    Image Picture, Button BuyButton, BankOfferLabel TopLabel, BankOfferLabel BottomLabel, UIAnimationBase Animation);
