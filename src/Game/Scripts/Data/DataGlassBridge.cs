/*
 * Keeps the glass bridge's record apart; LevelRecord supplies all the members.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataGlassBridge : LevelRecord<DataGlassBridge>;
