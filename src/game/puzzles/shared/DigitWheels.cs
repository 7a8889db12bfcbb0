namespace Coldbloom.Game.Puzzles;

/// <summary>Rows of wheels that a tap moves on by one, from 9 round to 0.</summary>
public static class DigitWheels
{
    const int Digits = 10;

    public static int Next(int digit) => (digit + 1) % Digits;

    public static void Turn(int[] digits, IReadOnlyList<Label> faces, int wheel) =>
        faces[wheel].Text = $"{digits[wheel] = Next(digits[wheel])}";

    /// <summary>Turns a wheel that shows its digit as one of ten pictures.</summary>
    public static void Turn(ref int digit, Image face, IReadOnlyList<Sprite> pictures) => face.Sprite = pictures[digit = Next(digit)];

    public static void Show(IEnumerable<int> digits, IEnumerable<Label> faces)
    {
        foreach (var (digit, face) in digits.Zip(faces)) face.Text = $"{digit}";
    }

    public static void Show(IEnumerable<int> digits, IEnumerable<Image> faces, IReadOnlyList<Sprite> pictures)
    {
        foreach (var (digit, face) in digits.Zip(faces)) face.Sprite = pictures[digit];
    }

    /// <summary>A code of random digits, which may repeat.</summary>
    public static int[] Random(int length) => [.. Enumerable.Range(0, length).Select(_ => Chance.Range(0, Digits))];
}
