namespace Quillsum.Progress;

/// <summary>The award texts, Russian and English: title, what to do, and the hint towards the next award.</summary>
internal static class AchievementTexts
{
    // Index, then Russian title, task, next hint; English title, task, next hint (null at the end of a chain).
    internal static readonly (string RuTitle, string RuToDo, string? RuNext, string EnTitle, string EnToDo, string? EnNext)[] Rows =
    [
        // 0
        ("Полностью открыт первый пазл!", "Чтобы получить эту награду открой свой первый пазл!", "Открой 5 пазлов, чтобы получить следующую награду",
         "Your 1st puzzle!", "To get this award open your first puzzle!", "To get next award open 5 puzzles"),
        // 1
        ("Открыто 5 пазлов!", "Чтобы получить эту награду открой 5 пазлов!", "Открой 10 пазлов, чтобы получить следующую награду",
         "5 puzzles are opened!", "To get this award open 5 puzzles!", "To get next award open 10 puzzles"),
        // 2
        ("Открыто 10 пазлов!", "Чтобы получить эту награду открой 10 пазлов!", "Открой все пазлы, чтобы получить следующую награду",
         "10 puzzles are opened!", "To get this award open 10 puzzles!", "To get next award open all puzzles"),
        // 3
        ("Открыты все пазлы!", "Чтобы получить эту награду открой все пазлы!", null,
         "All puzzles are opened!", "To get this award open all puzzles!", null),
        // 4
        ("Правильно решены первые 50 примеров!", "Чтобы получить эту награду реши 50 примеров!", "Реши 100 примеров для получения следующей награды",
         "First 50 correct answers!", "To get this award do first 50 sums!", "To get next award do 100 sums"),
        // 5
        ("Правильно решено 100 примеров!", "Чтобы получить эту награду реши 100 примеров!", "Реши 300 примеров для получения следующей награды",
         "100 correct answers!", "To get this award do 100 sums!", "To get next award do 300 sums"),
        // 6
        ("Правильно решено 300 примеров!", "Чтобы получить эту награду реши 300 примеров!", "Реши 500 примеров для получения следующей награды",
         "300 correct answers!", "To get this award do 300 sums!", "To get next award do 500 sums"),
        // 7
        ("Правильно решено 500 примеров!", "Чтобы получить эту награду реши 500 примеров!", "Реши 1 000 примеров для получения следующей награды",
         "500 correct answers!", "To get this award do 500 sums!", "To get next award do 1 000 sums"),
        // 8
        ("Правильно решено 1 000 примеров!", "Чтобы получить эту награду реши 1 000 примеров!", null,
         "1 000 correct answers!", "To get this award do 1 000 sums!", null),
        // 9
        ("Решено 5 примеров за 1 минуту!", "Чтобы получить эту награду реши 5 примеров за 1 минуту!", "Реши 7 примеров за 1 минуту, чтобы получить следующую награду",
         "5 correct answers in one minute!", "To get this award do 5 sums in one minute!", "To get next award do 7 sums in one minute"),
        // 10
        ("Решено 7 примеров за 1 минуту!", "Чтобы получить эту награду реши 7 примеров за 1 минуту!", "Реши 10 примеров за 1 минуту, чтобы получить следующую награду",
         "7 correct answers in one minute!", "To get this award do 7 sums in one minute!", "To get next award do 10 sums in one minute"),
        // 11
        ("Решено 10 примеров за 1 минуту!", "Чтобы получить эту награду реши 10 примеров за 1 минуту!", "Реши 15 примеров за 1 минуту, чтобы получить следующую награду",
         "10 correct answers in one minute!", "To get this award do 10 sums in one minute!", "To get next award do 15 sums in one minute"),
        // 12
        ("Решено 15 примеров за 1 минуту!", "Чтобы получить эту награду реши 15 примеров за 1 минуту!", "Реши 20 примеров за 1 минуту, чтобы получить следующую награду",
         "15 correct answers in one minute!", "To get this award do 15 sums in one minute!", "To get next award do 20 sums in one minute"),
        // 13
        ("Решено 20 примеров за 1 минуту!", "Чтобы получить эту награду реши 20 примеров за 1 минуту!", null,
         "20 correct answers in one minute!", "To get this award do 20 sums in one minute!", null),
        // 14
        ("Решение примеров 2 дня подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 2 дня!", "Решай не менее 50 примеров ежедневно 3 дня, чтобы получить следующую награду",
         "Practice 2 days in a row!", "To get this award do at least 50 sums everyday 2 days in a row!", "To get next award do at least 50 sums everyday 3 days in a row!"),
        // 15
        ("Решение примеров 3 дня подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 3 дня!", "Решай не менее 50 примеров ежедневно 5 дней, чтобы получить следующую награду",
         "Practice 3 days in a row!", "To get this award do at least 50 sums everyday 3 days in a row!", "To get next award do at least 50 sums everyday 5 days in a row!"),
        // 16
        ("Решение примеров 5 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 5 дней!", "Решай не менее 50 примеров ежедневно 6 дней, чтобы получить следующую награду",
         "Practice 5 days in a row!", "To get this award do at least 50 sums everyday 5 days in a row!", "To get next award do at least 50 sums everyday 6 days in a row!"),
        // 17
        ("Решение примеров 6 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 6 дней!", "Решай не менее 50 примеров ежедневно 7 дней, чтобы получить следующую награду",
         "Practice 6 days in a row!", "To get this award do at least 50 sums everyday 6 days in a row!", "To get next award do at least 50 sums everyday 7 days in a row!"),
        // 18
        ("Решение примеров 7 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 7 дней!", "Решай не менее 50 примеров ежедневно 10 дней, чтобы получить следующую награду",
         "Practice 7 days in a row!", "To get this award do at least 50 sums everyday 7 days in a row!", "To get next award do at least 50 sums every day 10 days in a row!"),
        // 19
        ("Решение примеров 10 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 10 дней!", "Решай не менее 50 примеров ежедневно 15 дней, чтобы получить следующую награду",
         "Practice 10 days in a row!", "To get this award do at least 50 sums everyday 10 days in a row!", "To get next award do at least 50 sums everyday 15 days in a row!"),
        // 20
        ("Решение примеров 15 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 15 дней!", "Решай не менее 50 примеров ежедневно 25 дней, чтобы получить следующую награду",
         "Practice 15 days in a row!", "To get this award do at least 50 sums everyday 15 days in a row!", "To get next award do at least 50 sums everyday 25 days in a row!"),
        // 21
        ("Решение примеров 25 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 25 дней!", "Решай не менее 50 примеров ежедневно 30 дней, чтобы получить следующую награду",
         "Practice 25 days in a row!", "To get this award do at least 50 sums everyday 25 days in a row!", "To get next award do at least 50 sums everyday 30 days in a row!"),
        // 22
        ("Решение примеров 30 дней подряд!", "Чтобы получить эту награду решай не менее 50 примеров ежедневно 30 дней!", null,
         "Practice 30 days in a row!", "To get this award do at least 50 sums everyday 30 days in a row!", null),
        // 23
        ("Правильный ответ за 10 секунд!", "Чтобы получить эту награду дай правильный ответ за 10 секунд!", "Дай правильный ответ за 7 секунд, чтобы получить следующую награду",
         "Correct answer in less than 10 seconds!", "To get this award to sum in less than 10 seconds!", "To get next award do sum in less than 7 seconds!"),
        // 24
        ("Правильный ответ за 7 секунд!", "Чтобы получить эту награду дай правильный ответ за 7 секунд!", "Дай правильный ответ за 5 секунд, чтобы получить следующую награду",
         "Correct answer in less than 7 seconds!", "To get this award do sum in less than 7 seconds!", "To get next award do sum in less than 5 seconds!"),
        // 25
        ("Правильный ответ за 5 секунд!", "Чтобы получить эту награду дай правильный ответ за 5 секунд!", "Дай правильный ответ за 3 секунды, чтобы получить следующую награду",
         "Correct answer in less than 5 seconds!", "To get this award do sum in less than 5 seconds!", "To get next award do sum in less than 3 seconds!"),
        // 26
        ("Правильный ответ за 3 секунды!", "Чтобы получить эту награду дай правильный ответ за 3 секунды!", null,
         "Correct answer in less than 3 seconds!", "To get this award do sum in less than 3 seconds!", null),
        // 27
        ("Решение примеров 10 минут за день!", "Чтобы получить эту награду тренируйся 10 минут!", "Тренируйся в следующий раз 20 минут, чтобы получить следующую награду",
         "Practice 10 minutes a day!", "To get this award practice 10 minutes a day!", "To get next award practice next time 20 minutes a day!"),
        // 28
        ("Решение примеров 20 минут за день!", "Чтобы получить эту награду тренируйся 20 минут!", "Тренируйся в следующий раз 30 минут, чтобы получить следующую награду",
         "Practice 20 minutes a day!", "To get this award practice 20 minutes!", "To get next award practice next time 30 minutes a day!"),
        // 29
        ("Решение примеров 30 минут за день!", "Чтобы получить эту награду тренируйся 30 минут!", "Тренируйся в следующий раз 45 минут, чтобы получить следующую награду",
         "Practice 30 minutes a day!", "To get this award practice 30 minutes!", "To get next award practice next time 45 minutes a day!"),
        // 30
        ("Решение примеров 45 минут за день!", "Чтобы получить эту награду тренируйся 45 минут!", "Тренируйся в следующий раз 60 минут, чтобы получить следующую награду",
         "Practice 45 minutes a day!", "To get this award practice 45 minutes!", "To get next award practice next time 60 minutes a day!"),
        // 31
        ("Решение примеров 60 минут за день!", "Чтобы получить эту награду тренируйся 60 минут!", null,
         "Practice 60 minutes a day!", "To get this award practice 60 minutes!", null),
        // 32
        ("Решено правильно 5 примеров подряд!", "Чтобы получить эту награду реши без ошибок 5 примеров подряд!", "Реши без ошибок 10 примеров, чтобы получить следующую награду",
         "5 correct answers in a row!", "To get this award do 5 sums in a row!", "To get next award do 10 sums in a row!"),
        // 33
        ("Решено правильно 10 примеров подряд!", "Чтобы получить эту награду реши без ошибок 10 примеров подряд!", "Реши без ошибок 15 примеров, чтобы получить следующую награду",
         "10 correct answers in a row!", "To get this award do 10 sums in a row!", "To get next award do 15 sums in a row!"),
        // 34
        ("Решено правильно 15 примеров подряд!", "Чтобы получить эту награду реши без ошибок 15 примеров подряд!", "Реши без ошибок 30 примеров, чтобы получить следующую награду",
         "15 correct answers in a row!", "To get this award do 15 sums in a row!", "To get next award do 30 sums in a row!"),
        // 35
        ("Решено правильно 30 примеров подряд!", "Чтобы получить эту награду реши без ошибок 30 примеров подряд!", "Реши без ошибок 50 примеров, чтобы получить следующую награду",
         "30 correct answers in a row!", "To get this award do 30 sums in a row!", "To get next award do 50 sums in a row!"),
        // 36
        ("Решено правильно 50 примеров подряд!", "Чтобы получить эту награду реши без ошибок 50 примеров подряд!", "Реши без ошибок 100 примеров, чтобы получить следующую награду",
         "50 correct answers in a row!", "To get this award do 50 sums in a row!", "To get next award do 100 sums in a row!"),
        // 37
        ("Решено правильно 100 примеров подряд!", "Чтобы получить эту награду реши без ошибок 100 примеров подряд!", null,
         "100 correct answers in a row!", "To get this award do 100 sums in a row!", null),
        // 38
        ("Все примеры при открытии пазла решены правильно!", "Чтобы получить эту награду открой пазл без ошибок!", null,
         "Puzzle opened without any errors!", "To get this award open puzzle without any errors!", null),
        // 39
        ("130 примеров решено за сегодняшний день!", "Чтобы получить эту награду реши 130 примеров за один день!", "Реши 200 примеров за день, чтобы получить следующую награду",
         "130 correct answers today!", "To get this award do 130 sums in a day!", "To get next award do 200 sums in a day!"),
        // 40
        ("200 примеров решено за сегодняшний день!", "Чтобы получить эту награду реши 200 примеров за один день!", "Реши 250 примеров за день, чтобы получить следующую награду",
         "200 correct answers today!", "To get this award do 200 sums in a day!", "To get next award do 250 sums in a day!"),
        // 41
        ("250 примеров решено за сегодняшний день!", "Чтобы получить эту награду реши 250 примеров за один день!", "Реши 300 примеров за день, чтобы получить следующую награду",
         "250 correct answers today!", "To get this award do 250 sums in a day!", "To get next award do 300 sums in a day!"),
        // 42
        ("300 примеров решено за сегодняшний день!", "Чтобы получить эту награду реши 300 примеров за один день!", null,
         "300 correct answers today!", "To get this award do 300 sums in a day!", null),
        // 43
        ("555 примеров решено за 3 дня!", "Чтобы получить эту награду реши 555 примеров за 3 дня и менее!", "Реши 777 примеров за 4 дня, чтобы получить следующую награду",
         "555 correct answers in less than 3 days!", "To get this award do 555 sums in less than 3 days!", "To get next award do 777 sums in less than 4 days!"),
        // 44
        ("777 примеров решено за 4 дня!", "Чтобы получить эту награду реши 777 примеров за 4 дня и менее!", "Реши 999 примеров за 5 дней, чтобы получить следующую награду",
         "777 correct answers in less than 4 days!", "To get this award do 777 sums in less than 4 days!", "To get next award do 999 sums in less than 5 days!"),
        // 45
        ("999 примеров решено за 5 дней!", "Чтобы получить эту награду реши 999 примеров меньше, чем за 5 дней!", null,
         "999 correct answers in less than 5 days!", "To get this award do 999 sums in less than 5 days!", null),
        // 46
        ("Сегодня решено больше всего примеров за день!", "Чтобы получить эту награду реши больше всего примеров за один день!", null,
         "Personal best! Maximum correct answers in a day!", "To get this award do maximum sums in a day!", null),
        // 47
        ("Получены все награды в игре!", "Чтобы получить эту награду собери все награды в игре!", null,
         "Collected all awards!", "To get this award collect all others!", null),
    ];
}
