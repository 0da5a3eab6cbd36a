namespace Tangloo.Engine.Scheduling;

/// <summary>The places in a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}
