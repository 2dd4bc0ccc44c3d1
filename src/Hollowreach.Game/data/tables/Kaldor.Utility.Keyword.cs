using CC;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;

namespace Hollowreach.Game;

public static partial class Kaldor
{
    public static partial class Utility
    {
        /// <summary>
        /// Which level of a keyword a side has reached with a given stack (the number of its units carrying the
        /// keyword), and which comes next. A keyword's levels are in sheet order, which is ascending required stack.
        /// </summary>
        public static class Keyword
        {
            /// <summary>
            /// <paramref name="func"/> of the highest level reached at <paramref name="nStack"/>; the default of the
            /// result type when none is reached or the keyword has no levels.
            /// </summary>
            public static T? GetApplyItem<T>(KeywordKey.Name eName, int nStack, Func<KeywordData, T> func)
            {
                List<KeywordKey>? levels = BData.GetKeywordContainList(eName);
                if (levels is null)
                {
                    return default;
                }
                for (int i = levels.Count - 1; i >= 0; i--)
                {
                    if (levels[i].nStack <= nStack)
                    {
                        return func(RecordOf(levels[i]));
                    }
                }
                return default;
            }

            /// <summary>
            /// <paramref name="func"/> of the lowest level not yet reached at <paramref name="nStack"/>, or of the
            /// last level when all are reached; the default when the keyword has no levels.
            /// </summary>
            public static T? GetNextItem<T>(KeywordKey.Name eName, int nStack, Func<KeywordData, T> func)
            {
                List<KeywordKey>? levels = BData.GetKeywordContainList(eName);
                if (levels is null || levels.Count == 0)
                {
                    return default;
                }
                foreach (KeywordKey level in levels)
                {
                    if (level.nStack > nStack)
                    {
                        return func(RecordOf(level));
                    }
                }
                return func(RecordOf(levels[^1]));
            }

            public static float V1(KeywordKey.Name eName, int nStack) => GetApplyItem(eName, nStack, d => d.V1);

            public static float V2(KeywordKey.Name eName, int nStack) => GetApplyItem(eName, nStack, d => d.V2);

            public static List<BuffKey>? BuffList(KeywordKey.Name eName, int nStack) => GetApplyItem(eName, nStack, d => d.listBuff);

            /// <summary>The icon of the level reached; the grade-0 icon when none is.</summary>
            public static Sprite ImgIcon(KeywordKey.Name eName, int nStack) => KeywordData.ImgIcon(eName, GetApplyItem(eName, nStack, d => d.nGrade));

            public static int CurrentNeedStack(KeywordKey.Name eName, int nStack) => GetApplyItem(eName, nStack, d => d.eKey.nStack);

            public static int NextNeedStack(KeywordKey.Name eName, int nStack) => GetNextItem(eName, nStack, d => d.eKey.nStack);

            // The level objects come from the keyword's own list, so each one has its record.
            private static KeywordData RecordOf(KeywordKey level) =>
                BData.GetKeyword(level) ?? throw new InvalidOperationException($"keyword level {level.name} {level.nStack} has no record");
        }
    }
}
