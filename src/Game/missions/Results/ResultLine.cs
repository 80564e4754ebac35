/*
 * Holds one leaderboard row, a value compared by both its fields.
 */
namespace Zorvik.GameModes;

public record struct ResultLine(string Name, float Result);
