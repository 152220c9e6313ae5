/*
 * Turns compact rows of text into the question records that QuizScene gives to the quiz rules.
 * Table splits a row into four options and an answer, and puts the blank entry in front. Both
 * tables are built when the class is first used, so a malformed row in either one stops both
 * quizzes.
 */
using Questions = Vandrel.Rules.School.MultipleChoice.Questions;

namespace Vandrel.Content.Games.School;

/// <summary>The questions of the two quizzes. The quiz never asks a table's first entry, so that one is blank.</summary>
internal static class QuestionBank
{
    /// <summary>
    /// Eighteen questions and the blank make a length of 19, which QuizScene passes on as it is.
    /// The quiz asks up to five of them.
    /// </summary>
    public static readonly Questions[] Easy = Table(
        ("What is 7 + 8?", "13|14|*15|16"),
        ("What is 6 × 4?", "20|*24|26|28"),
        ("What is half of 50?", "*25|20|15|30"),
        ("How many sides does a hexagon have?", "5|7|8|*6"),
        ("How many days are there in a week?", "5|6|*7|8"),
        ("How many minutes are there in an hour?", "30|*60|90|100"),
        ("Which planet do we live on?", "Mars|Venus|Saturn|*Earth"),
        ("Which of these animals is a mammal?", "*Whale|Shark|Frog|Eagle"),
        ("How many legs does a spider have?", "6|*8|10|12"),
        ("What do bees make?", "Milk|Silk|*Honey|Jam"),
        ("What does a tadpole grow into?", "A fish|A snake|A duck|*A frog"),
        ("Which colour do blue and yellow paint make?", "*Green|Purple|Orange|Brown"),
        ("Which is the largest ocean?", "Atlantic|Indian|*Pacific|Arctic"),
        ("What is the capital of France?", "Rome|*Paris|Madrid|Berlin"),
        ("What is the plural of “mouse”?", "Mouses|Mousen|Meese|*Mice"),
        ("Which word is the opposite of “ancient”?", "*Modern|Old|Huge|Quiet"),
        ("What does water become when it freezes?", "Steam|Salt|*Ice|Sand"),
        ("Which organ pumps blood round the body?", "Lung|*Heart|Liver|Brain"));

    /// <summary>
    /// The star moves round the four positions from row to row, so that no single key is favoured.
    /// Keep this up when adding questions.
    /// </summary>
    public static readonly Questions[] Hard = Table(
        ("What is 12 × 12?", "124|132|*144|154"),
        ("What is the square root of 169?", "11|12|14|*13"),
        ("What is 15% of 200?", "*30|15|25|35"),
        ("Which of these numbers is prime?", "21|*29|33|39"),
        ("What do the angles of a triangle add up to?", "90°|270°|*180°|360°"),
        ("If 3x + 5 = 20, what is x?", "3|4|6|*5"),
        ("Which planet is the largest?", "*Jupiter|Saturn|Neptune|Earth"),
        ("Which gas makes up most of the air?", "Oxygen|*Nitrogen|Hydrogen|Argon"),
        ("What is the chemical symbol for gold?", "Ag|Go|*Au|Gd"),
        ("What is the unit of force?", "Joule|Watt|Volt|*Newton"),
        ("How do plants make food from sunlight?", "*Photosynthesis|Respiration|Digestion|Evaporation"),
        ("How many bones does an adult human have?", "106|*206|306|406"),
        ("What is the capital of Australia?", "Sydney|Melbourne|*Canberra|Perth"),
        ("On which continent is the Sahara?", "Asia|Europe|South America|*Africa"),
        ("Who wrote “Romeo and Juliet”?", "*Shakespeare|Dickens|Austen|Tolstoy"),
        ("Which of these words is an adverb?", "Quick|*Quickly|Quicken|Quickness"),
        ("Which number is XL in Roman numerals?", "15|60|*40|90"),
        ("Which particle has a negative charge?", "Proton|Neutron|Photon|*Electron"));

    /// <summary>Options are parted by bars, and the right one has a star.</summary>
    private static Questions[] Table(params (string Question, string Options)[] rows) =>
    [
        new("", "", "", "", "", ""),
        .. rows.Select(row =>
        {
            // Bars and stars are reserved: Replace strips every star, so neither sign can be part
            // of an option's own wording. That is why products are written with ×.
            string[] options = row.Options.Replace("*", "").Split('|');
            // The row "13|14|*15|16" gives the answer "15", as text and not as a position. Single
            // throws if a row has no star or more than one, and an empty option fails at
            // option[0].
            string answer = row.Options.Split('|').Single(option => option[0] == '*')[1..];
            // Fewer than four options throws here, and a fifth would be left out.
            return new Questions(row.Question, options[0], options[1], options[2], options[3], answer);
        }),
    ];
}
