/*
 * Holds one hero's state as read from the roster reply, and works out from the hero tables whether
 * it can be unlocked, graded up or levelled up. The checks change nothing; a table row that is
 * missing makes its comparison with null false, so the answer is no.
 */
namespace Ombrel.Game;

partial class PlayerDataMgr
{
    public sealed class HeroData
    {
        public const int TopGrade = 6;

        public int id;

        /// <summary>0 until the hero is unlocked.</summary>
        public int gradeLevel;
        public int level;

        // The dress worn on the head, in the hand and on the back; 0 for none.
        public int dress_01;
        public int dress_02;
        public int dress_03;

        public bool isUnlocked;
        public List<int> dressList = [];
        public int pieceNum;

        public HeroInfo? GradeRow => Tables._heroConfig.GetInfo(id, gradeLevel);

        public bool CanUnlock => !isUnlocked && HasPiecesForNextGrade;
        /// <summary>
        /// A grade-up needs the level to be exactly at the current grade's limit, which is also
        /// where CanLevelUp stops.
        /// </summary>
        public bool CanGradeUp =>
            isUnlocked && level == GradeRow?.levelLimit && gradeLevel < TopGrade && HasPiecesForNextGrade;

        /// <summary>
        /// The price stands in the row of the grade to be reached: a hero at grade 2 is checked
        /// against the costNum of grade 3.
        /// </summary>
        bool HasPiecesForNextGrade => pieceNum >= Tables._heroConfig.GetInfo(id, gradeLevel + 1)?.costNum;

        public bool CanLevelUp(int heroCoins) =>
            isUnlocked
            && level < GradeRow?.levelLimit
            && level < Tables._heroLevelConfig.GetMaxNum()
            && heroCoins >= Tables._heroLevelConfig.GetInfo(level)?.costNum;

        public static HeroData Read(JsonTree hero) =>
            new()
            {
                id = hero["id"].Int,
                gradeLevel = hero["grade"].Int,
                level = hero["lv"].Int,
                dress_01 = hero["dress1"].Int,
                dress_02 = hero["dress2"].Int,
                dress_03 = hero["dress3"].Int,
                isUnlocked = hero["isUnlock"].Bool,
                pieceNum = hero["heroPart"].Int,
                dressList = hero["dressList"].Ints,
            };
    }
}
