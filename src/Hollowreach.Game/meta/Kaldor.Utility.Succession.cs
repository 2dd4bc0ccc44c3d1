using CC;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    public static partial class Utility
    {
        /// <summary>
        /// The carry-over set of the save: each monster and room is tagged with its kind of carry-over in the low four
        /// bits (1 brought into the run, 0 kept in the container) and the battle mode it was chosen for in the next
        /// four. Story runs see only their own entries; every other mode sees all the others.
        /// </summary>
        public static class Succession
        {
            /// <summary>The mode digit of story runs.</summary>
            private const int StoryDigit = (int)BattleMode.eStory << 4;

            /// <summary>The tag of a carry-over kind chosen for a mode.</summary>
            public static int CreateInfo(int nSuccSave, BattleMode eBattleMode) => nSuccSave | Digit.GetDigitOfBattleMode(eBattleMode);

            /// <summary>The parts of a tag.</summary>
            public static class Digit
            {
                /// <summary>A mode shifted into its place in the tag; -1 is the running game's mode.</summary>
                public static int GetDigitOfBattleMode(BattleMode m) => (int)Resolve(m) << 4;

                /// <summary>The tag's mode digit, still shifted.</summary>
                public static int GetBattleMode(int tag) => tag & 0xF0;

                /// <summary>The tag's carry-over kind.</summary>
                public static int GetSuccSave(int tag) => tag & 0x0F;
            }

            // Here -1 is not the running mode: it counts as not story.
            public static int GetMaxSuccMon(BattleMode m) => m == BattleMode.eStory ? nMaxSuccessionMonStory : nMaxSuccessionMonNormal;

            public static int GetMaxSaveMon(BattleMode m) => m == BattleMode.eStory ? nMaxContainerMonStory : nMaxContainerMonNormal;

            public static int GetMaxSuccRoom(BattleMode m) => m == BattleMode.eStory ? nMaxSuccessionRoomStory : nMaxSuccessionRoomNormal;

            public static int GetMaxSaveRoom(BattleMode m) => m == BattleMode.eStory ? nMaxContainerRoomStory : nMaxContainerRoomNormal;

            /// <summary>The monsters to bring into a run of mode <paramref name="m"/> (-1 the running one).</summary>
            public static List<PlayerMonsterData> listSuccMonster(BattleMode m) => listGetData(current.dictSaveMonster, 1, m);

            /// <summary>The monsters kept in the container for mode <paramref name="m"/>.</summary>
            public static List<PlayerMonsterData> listSaveMonster(BattleMode m) => listGetData(current.dictSaveMonster, 0, m);

            /// <summary>The rooms to bring into a run of mode <paramref name="m"/>.</summary>
            public static List<PlayerAreaData> listSuccRoom(BattleMode m) => listGetData(current.dictSaveRoom, 1, m);

            /// <summary>The rooms kept in the container for mode <paramref name="m"/>.</summary>
            public static List<PlayerAreaData> listSaveRoom(BattleMode m) => listGetData(current.dictSaveRoom, 0, m);

            /// <summary>
            /// The entries of a carry-over dictionary of kind <paramref name="nSuccSave"/> seen by mode
            /// <paramref name="m"/>, in the dictionary's order; the keys are walked over a copy.
            /// </summary>
            public static List<T> listGetData<T>(Dictionary<T, int>? dictionary, int nSuccSave, BattleMode m)
                where T : class
            {
                var kept = new List<T>();
                if (dictionary is null)
                {
                    return kept;
                }
                bool story = Resolve(m) == BattleMode.eStory;
                foreach (T record in dictionary.Keys.ToList())
                {
                    int tag = dictionary[record];
                    if (Digit.GetSuccSave(tag) == nSuccSave && (Digit.GetBattleMode(tag) == StoryDigit) == story)
                    {
                        kept.Add(record);
                    }
                }
                return kept;
            }

            /// <summary>
            /// Drops the monsters brought into a run of mode <paramref name="m"/> from the saved set, those tagged
            /// for exactly that mode; another mode's entries stay.
            /// </summary>
            public static void ClearSuccMonster(BattleMode m)
            {
                int digit = Digit.GetDigitOfBattleMode(m);
                foreach (PlayerMonsterData monster in listSuccMonster(m))
                {
                    if (Digit.GetBattleMode(current.dictSaveMonster[monster]) == digit)
                    {
                        current.dictSaveMonster.Remove(monster);
                    }
                }
            }

            private static BattleMode Resolve(BattleMode m) => m == BattleMode.eNone ? current.eBattleMode : m;
        }
    }
}
