/*
 * Turns the first score line of a phase into play nodes. Read splits the line and picks Normal,
 * Double or Accompany by the prefix before '<'; each of them builds tiles, pulls the sounds that
 * fall in them out of the added queues, and appends a node to the phase. They share the running
 * position and use up the queues as they go, so items must be handled in line order and one
 * instance serves one Read.
 */
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Battle.Chart;

public sealed partial class BattleVQ2JsonConfigLoader
{
    /// <summary>The tapped line of one phase, read item by item at a running position in rows.</summary>
    private sealed class TappedLine(BattleVQ2JsonConfigLoader reader, VQScorePhaseData phase, List<Queue<VQMscPlayData>> added)
    {
        private const float DoubleHalf = 0.5f;
        // Added lines by number, from 1: the tiles beside an accompaniment node, the sounds of its main tile, and those of its added tiles.
        private const int AddedTileLine = 1;
        private const int MainTileSoundLine = 2;
        private const int AddedTileSoundLine = 3;

        /// <summary>
        /// Counted in rows of the whole battle, not of the phase, to match the offsets in the added
        /// queues.
        /// </summary>
        private float position = phase.start;

        /// <returns>Where the line ends, which is where the next phase starts.</returns>
        public float Read(string line)
        {
            foreach (string item in SplitItems(line))
            {
                int open = item.IndexOf('<');
                // An item without '<' is read whole as kind 6. "5<A[L],B[L]>" gives prefix "5" and
                // inner "A[L],B[L]".
                string prefix = open < 0 ? "6" : item[..open].Trim();
                // Math.Max keeps the range valid when '>' is missing or comes before '<'; inner is
                // then empty.
                string inner = open < 0 ? item : item[(open + 1)..Math.Max(open + 1, item.LastIndexOf('>'))];
                switch (prefix)
                {
                    case "6":
                        Normal(inner);
                        break;
                    case "5":
                        Double(inner);
                        break;
                    case "9":
                        Accompany(inner);
                        break;
                    default:
                        throw new FormatException("未知特殊块类型:" + prefix);
                }
            }

            return position;
        }

        // A rest only moves on: the added sounds that fall in it stay at the front of their lines.
        private void Normal(string item)
        {
            (VQMscPlayData? sound, float length) = reader.ReadItem(item, phase);
            if (sound is null)
            {
                position += length;
                return;
            }

            var tile = new VQBlockData { start = position, length = length };
            // The tile's own sound goes in before TakeFrom, which turns the offsets of all the
            // tile's sounds from battle rows into rows from the tile's start.
            AddOwn(tile, sound);
            TakeFrom(tile, tile.start, tile.start + length, added);
            position += length;
            tile.trackId = reader.GetRandom(1)[0];
            Append(length > 1 ? PlayNodeType.Long : PlayNodeType.Single, [tile]);
        }

        private void Double(string inner)
        {
            string[] items = [.. SplitItems(inner)];
            if (items.Length != 2)
            {
                throw new FormatException("双黑解析错误：" + inner);
            }

            int[] lanes = reader.GetDoubleRandom();
            float start = position;
            List<VQBlockData> tiles = [];
            foreach (string item in items)
            {
                (VQMscPlayData? sound, float length) = reader.ReadItem(item, phase);
                // A wrong length is just logged: the half still takes half a row, both for the
                // sounds it collects and for the step of position.
                if (length != DoubleHalf)
                {
                    Log.Warning($"双黑长度错误[{length}]:{reader.path}|||||{position}");
                }

                var tile = new VQBlockData { trackId = lanes[tiles.Count], start = position };
                AddOwn(tile, sound);
                TakeFrom(tile, position, position + DoubleHalf, added);
                position += DoubleHalf;
                tiles.Add(tile);
            }

            // Runs after both halves have taken their sounds. For a double at row 8 both tiles end
            // up with start 8 and length 1, while the second tile's offsets still count from 8.5.
            foreach (VQBlockData tile in tiles)
            {
                (tile.start, tile.length) = (start, position - start);
            }

            Append(PlayNodeType.Double, tiles);
        }

        private void Accompany(string item)
        {
            int[] lanes = reader.GetAccompanyRandom();
            (VQMscPlayData? sound, float length) = reader.ReadItem(item, phase);
            var main = new VQBlockData { trackId = lanes[0], start = position, length = length };
            // A rest still makes a main tile here, with a sound event that carries just the
            // instrument.
            AddOwn(main, sound ?? new VQMscPlayData { instrument = Instrument });
            float end = position + length;
            TakeFrom(main, position, end, Line(MainTileSoundLine));
            List<VQBlockData> tiles = [main];
            foreach (Queue<VQMscPlayData> line in Line(AddedTileLine))
            {
                // The start alone decides: an added tile that begins before end joins this node
                // even if it lasts beyond it.
                while (line.TryPeek(out VQMscPlayData? next) && next.offset >= position && next.offset < end)
                {
                    line.Dequeue();
                    // The main tile has lanes[0]. The first added tile sees a count of 1 and gets
                    // lanes[2], the next sees 2 and gets lanes[1], and so on in turn.
                    var tile = new VQBlockData { trackId = lanes[(tiles.Count % 2) + 1], start = next.offset, length = next.duration };
                    AddOwn(tile, next);
                    TakeFrom(tile, tile.start, tile.start + tile.length, Line(AddedTileSoundLine));
                    tiles.Add(tile);
                }
            }

            position = end;
            Append(PlayNodeType.Accompany, tiles);
        }

        /// <summary>
        /// Gives an empty sequence when the phase has fewer added lines, so the loops over it
        /// simply do nothing.
        /// </summary>
        private IEnumerable<Queue<VQMscPlayData>> Line(int number) => added.Skip(number - 1).Take(1);

        private static void AddOwn(VQBlockData tile, VQMscPlayData? sound)
        {
            if (sound is not null)
            {
                // Set in battle rows, so that the subtraction in TakeFrom brings it to 0.
                sound.offset = tile.start;
                tile.mscs.Add(sound);
            }
        }

        // Each line gives up events from its front only: one that falls before the tile holds back the rest of its line.
        private static void TakeFrom(VQBlockData tile, float from, float to, IEnumerable<Queue<VQMscPlayData>> lines)
        {
            foreach (Queue<VQMscPlayData> line in lines)
            {
                // The end is excluded: a sound exactly on the border is left for the tile that
                // starts there.
                while (line.TryPeek(out VQMscPlayData? next) && next.offset >= from && next.offset < to)
                {
                    tile.mscs.Add(line.Dequeue());
                }
            }

            // Shifts the sounds already in the tile as well, so TakeFrom may run just once per
            // tile. With from at 4, a sound at 4.5 becomes 0.5.
            foreach (VQMscPlayData sound in tile.mscs)
            {
                sound.offset -= from;
            }

            tile.mscs.Sort((a, b) => a.offset.CompareTo(b.offset));
        }

        /// <summary>
        /// The count is read before the add, so the first node of a phase gets index 0.
        /// </summary>
        private void Append(PlayNodeType type, List<VQBlockData> tiles) =>
            phase.nodes.Add(new VQPlayNodeData { type = type, blocks = tiles, indexInPhase = phase.nodes.Count, phaseData = phase });
    }
}
