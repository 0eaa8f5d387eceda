using Quillsum.Content;

namespace Quillsum.Parents;

/// <summary>
/// The door to the parents' screen: a multiplication of two numbers from 3 to 9, typed in digit by digit.
/// A young child adds and subtracts but does not multiply, and cannot get through by tapping at random:
/// a wrong answer brings a new question, and three in a row make the keypad rest for half a minute.
/// </summary>
public sealed class ParentGateModel(IRandomSource random, Func<double> clock)
{
    public const int WRONG_LIMIT = 3;
    public const double REST_SECONDS = 30;

    public const int MIN_FACTOR = 3;
    public const int MAX_FACTOR = 9;
    public const int MAX_DIGITS = 2;

    private string typed = "";
    private int wrongInRow;
    private double restUntil = double.NegativeInfinity;

    public int A { get; private set; }

    public int B { get; private set; }

    public string Typed => typed;

    public bool IsOpen { get; private set; }

    /// <summary>True after a wrong answer, until the next digit.</summary>
    public bool WasWrong { get; private set; }

    public int Answer => A * B;

    /// <summary>True while the keypad rests after too many wrong answers.</summary>
    public bool IsResting => clock() < restUntil;

    /// <summary>Seconds of the keypad's rest still to come; 0 when it does not rest.</summary>
    public double RestLeft => Math.Max(0, restUntil - clock());

    public event Action? Changed;

    public void NewQuestion()
    {
        var a = random.Next(MIN_FACTOR, MAX_FACTOR + 1);
        int b;
        do
        {
            b = random.Next(MIN_FACTOR, MAX_FACTOR + 1);
        }
        while (a * b == A * B);

        (A, B) = (a, b);
        typed = "";
        Changed?.Invoke();
    }

    public void Digit(int digit)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)digit, 9u, nameof(digit));
        if (IsOpen || IsResting || typed.Length >= MAX_DIGITS || (typed.Length == 0 && digit == 0))
        {
            return;
        }

        typed += (char)('0' + digit);
        WasWrong = false;
        Changed?.Invoke();
    }

    public void Erase()
    {
        if (typed.Length > 0 && !IsOpen)
        {
            typed = typed[..^1];
            Changed?.Invoke();
        }
    }

    /// <summary>Checks the typed answer; a wrong one is cleared and a new question asked. True when the door opens.</summary>
    public bool Submit()
    {
        if (IsOpen || IsResting || typed.Length == 0)
        {
            return IsOpen;
        }

        if (int.Parse(typed, System.Globalization.CultureInfo.InvariantCulture) == Answer)
        {
            IsOpen = true;
            Changed?.Invoke();
            return true;
        }

        WasWrong = true;
        if (++wrongInRow >= WRONG_LIMIT)
        {
            wrongInRow = 0;
            restUntil = clock() + REST_SECONDS;
        }

        NewQuestion();
        return false;
    }
}
