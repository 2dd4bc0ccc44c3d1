using Hollowreach.Game.Data.Sheets;

namespace CC;

public partial class KeywordDesc
{
    /// <summary>One option token of a sub-description: a level value as a number or a percentage, or a level buff.</summary>
    public partial class ApplyOption
    {
        public RefKey eRefKey = RefKey.eValue;

        public ValueType eValueType = ValueType.eInteger;

        /// <summary>The value's number (1 for V1, 2 for V2) or the buff's 1-based position.</summary>
        public int value;

        /// <summary>The token as written.</summary>
        public string strValue = "";

        /// <summary>
        /// Parses a token such as "[B2]", "[V1]" or "[V2P]"; the brackets are dropped unread. A token of any other
        /// form stays at the initial values; one whose number is not a whole number throws
        /// <see cref="FormatException"/>.
        /// </summary>
        public static ApplyOption Parse(string strValue)
        {
            var option = new ApplyOption { strValue = strValue };
            string inner = strValue.Length >= 2 ? strValue[1..^1] : "";
            if (inner.StartsWith('B'))
            {
                option.eRefKey = RefKey.eBuff;
                option.eValueType = ValueType.eInteger;
                option.value = Number(inner[1..], strValue);
            }
            else if (inner.StartsWith('V'))
            {
                option.eRefKey = RefKey.eValue;
                bool percent = inner.EndsWith('P');
                option.eValueType = percent ? ValueType.ePercent : ValueType.eInteger;
                option.value = Number(percent ? inner[1..^1] : inner[1..], strValue);
            }
            return option;
        }

        private static int Number(string digits, string token) =>
            SheetCells.TryWhole(digits, out int n) ? n : throw new FormatException($"\"{token}\" has no whole number after its letter");
    }
}
