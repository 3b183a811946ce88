// PENDING
namespace Skidova.Game.Vehicle;

public interface INetObserver;
