/*
 * Keeps the laser game's record under its own type, adding nothing.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataLaserTracer : LevelRecord<DataLaserTracer>;
