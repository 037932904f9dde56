namespace Ombrel.Game;

partial class ShopDataMgr
{
    public sealed class TimeGiftRecord
    {
        public int giftType;

        /// <summary>The running gift, which is also its pay id; 0 for none.</summary>
        public int curGiftId;

        /// <summary>When the running gift ends.</summary>
        public DateTime time;

        /// <summary>Gifts of this type offered so far.</summary>
        public List<int> showList = [0];

        public float SecondsLeft => (float)(time - Clock.Now).TotalSeconds;

        /// <summary>The stored form, such as "2,7,2031-05-01 18:30:00,0-7-".</summary>
        public string Write()
        {
            string offered = showList.Count == 0 ? "0" : string.Concat(showList.Select(id => $"{id}-"));
            return $"{giftType},{curGiftId},{DateText.Write(time)},{offered}";
        }

        /// <summary>Reads the stored form; null for a damaged one.</summary>
        public static TimeGiftRecord? Read(string text)
        {
            if (
                Common.ParseCommaStringToString(text, ',') is not [var type, var gift, var end, var offered, ..]
                || DateText.Read(end) is not { } time
            )
                return null;
            try
            {
                return new()
                {
                    giftType = int.Parse(type),
                    curGiftId = int.Parse(gift),
                    time = time,
                    showList = Common.ParseCommaStringToInt(offered, '-'),
                };
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                return null;
            }
        }
    }
}
