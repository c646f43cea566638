/*
 * Gives tug of war its own saved record, adding no members.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataTugOfWar : LevelRecord<DataTugOfWar>;
