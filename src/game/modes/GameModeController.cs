// PENDING
namespace Skidova.Game.Modes;

#pragma warning disable CS9113, CS0067
public sealed class GameModeController(params object[] services)
{
    public event Action<MatchStateWrapper>? MatchFinishedEvent;
    public void Init(MatchStateController matchStateController, GameModeDataBase gameMode) { }
    public void Start() { }
    public void Stop() { }
    public void Clear() { }
    public void Update() { }
    public MatchPointsDataProvider? GetMatchPointsProvider() => null;
}
