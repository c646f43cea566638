/*
 * Gives Korrin a record of its own, wholly inherited from LevelRecord.
 */
using System.Runtime.Serialization;

namespace Game;

[DataContract]
public sealed class DataKorrin : LevelRecord<DataKorrin>;
