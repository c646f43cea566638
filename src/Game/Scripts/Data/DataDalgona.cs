/*
 * Gives this game its own saved record, with all behaviour inherited.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataDalgona : LevelRecord<DataDalgona>;
