using CC;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    public static partial class Utility
    {
        /// <summary>
        /// The saved carry-over set: each record is tagged with its kind of carry-over (low four bits: 1 succession,
        /// 0 container) and the battle mode it was chosen for (the next four bits). Story runs see only story-tagged
        /// entries; every other mode sees all the others.
        /// </summary>
        public static partial class Succession
        {
            private const int StoryDigit = (int)BattleMode.eStory << 4;

            /// <summary>Reading the two halves of a carry-over tag.</summary>
            public static partial class Digit
            {
                /// <summary>The tag's battle mode, still shifted into place.</summary>
                public static int GetBattleMode(int tag) => tag & 0xF0;

                /// <summary>The tag's kind of carry-over.</summary>
                public static int GetSuccSave(int tag) => tag & 0x0F;
            }

            /// <summary>A new list of the rooms saved for succession into a run of the mode; -1 is the running game's mode.</summary>
            public static List<PlayerAreaData> listSuccRoom(BattleMode eBattleMode) =>
                listGetData(current.dictSaveRoom, 1, eBattleMode);

            /// <summary>A new list, in the set's order, of the records of that kind visible to the mode; -1 is the running game's mode.</summary>
            public static List<T> listGetData<T>(Dictionary<T, int> dict, int nSuccSave, BattleMode eBattleMode)
                where T : notnull
            {
                BattleMode mode = eBattleMode == BattleMode.eNone ? current.eBattleMode : eBattleMode;
                bool story = mode == BattleMode.eStory;
                var list = new List<T>();
                foreach (T key in dict.Keys.ToList())
                {
                    int tag = dict[key];
                    if (Digit.GetSuccSave(tag) == nSuccSave && (Digit.GetBattleMode(tag) == StoryDigit) == story)
                    {
                        list.Add(key);
                    }
                }
                return list;
            }
        }
    }
}
