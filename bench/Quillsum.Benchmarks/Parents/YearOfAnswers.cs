using Quillsum.Content;
using Quillsum.Parents;

namespace Quillsum.Benchmarks.Parents;

/// <summary>
/// A made-up year of play for one child, level by level through the year: most days a session in the late afternoon, bigger sums slower and
/// less often right, getting better over the year; a wrong first try is followed by the right one.
/// </summary>
public static class YearOfAnswers
{
    public const int ANSWERS = 50_000;

    public static void Write(string path, DateTime today, int answers = ANSWERS, int seed = 2026)
    {
        var random = new Random(seed);
        var first = today.Date.AddDays(-364);
        var playDays = Enumerable.Range(0, 365).Select(d => first.AddDays(d)).Where(_ => random.NextDouble() > 0.12).ToList();
        // Rows a day, retries included, so the year ends today.
        var perDay = (answers + playDays.Count - 1) / playDays.Count;
        var rows = new List<AnswerRecordModel>(answers);
        var dayIndex = 0;
        while (rows.Count < answers)
        {
            var day = playDays[dayIndex % playDays.Count];
            var progress = (double)dayIndex / playDays.Count;
            var time = day.AddHours(17).AddMinutes(random.Next(90));
            var puzzle = new DateTimeOffset(time).ToUnixTimeMilliseconds();
            var level = Math.Min(17, (int)(progress * 18));
            var end = Math.Min(answers, rows.Count + perDay);
            while (rows.Count < end)
            {
                var sets = LevelData.Data[level].Sets;
                var set = TaskSet.Data[sets[random.Next(sets.Count)]];
                var task = set.Tasks[random.Next(set.Tasks.Count)];
                var fact = new FactKeyModel(set.SetType == SimpleMathSetType.Addition ? '+' : '-', task.A, task.B);
                var size = Math.Max(fact.A, fact.B) / 30.0;
                var tricky = fact.B is 7 or 8 or 9;
                var pRight = Math.Clamp(0.97 - (size * 0.45) + (progress * 0.2) - (tricky ? 0.15 : 0), 0.2, 0.99);
                var seconds = Math.Round(1.2 + (size * 6 * (1.2 - (progress * 0.5))) + (tricky ? 5 : 0) + (random.NextDouble() * 3), 2);
                var right = random.NextDouble() < pRight;
                time = time.AddSeconds(seconds + 1);
                rows.Add(Row(time, level, fact, right ? fact.Answer : fact.Answer + 1, true, seconds, puzzle));
                if (!right && rows.Count < end)
                {
                    time = time.AddSeconds(2);
                    rows.Add(Row(time, level, fact, fact.Answer, false, 1.5, puzzle));
                }
            }

            dayIndex++;
        }

        using var store = AnswerLogStore.Open(path);
        store.Insert(rows);
    }

    private static AnswerRecordModel Row(DateTime time, int level, FactKeyModel fact, int chosen, bool firstTry, double seconds, long puzzle) =>
        new(time, time.ToUniversalTime(), level, fact.A, fact.Sign, fact.B, chosen, fact.Answer, firstTry, seconds, puzzle);
}
