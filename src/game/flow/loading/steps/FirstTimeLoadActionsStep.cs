/*
 * Sends the device event and hands the aiming constants' setup to the engine thread on the first
 * run, then skips both for as long as the blackboard's flag stays set.
 */
namespace Skidova.Game.Flow;

/// <summary>Does what is needed once in a process.</summary>
public sealed class FirstTimeLoadActionsStep : LoadingStep
{
    public override bool ExecuteOnEngineThread => false;

    protected override LogTag Tag => LogTagFactory.NoTag;

    protected override string? StartLine => null;

    protected override string? SuccessLine => null;

    protected override string? FailureLine => null;

    protected override void Run()
    {
        if (!Blackboard.FirstTimeLoadActionsDone)
        {
            // Set before the work, so a run after an exception below does not repeat it.
            Blackboard.FirstTimeLoadActionsDone = true;
            Blackboard.KvtSystem.SendClientDeviceEvent();
            Blackboard.EngineThread.ExecuteOnEngineThread(AimingConstantsProvider.Init);
        }

        Succeed();
    }
}
