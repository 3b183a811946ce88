namespace Skidova.Backend;

/// <summary>What the room service saw of one seat's match, in seconds on the room's clock.</summary>
/// <param name="Now">The moment of asking.</param>
/// <param name="Opened">When the room was first created; null while nobody has.</param>
/// <param name="Joined">When the seat's holder first entered the room; null while he never has.</param>
/// <param name="Finished">When the master first announced the end of the match; null while he has not.</param>
/// <param name="Attendees">How many seats have entered the room, his own included.</param>
public sealed record SeatHistory(double Now, double? Opened, double? Joined, double? Finished, int Attendees);
