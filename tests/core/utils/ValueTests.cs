/*
 * Checks small value helpers by their results at the edges: version parsing and comparing, number
 * labels, rotations, a singleton, a flag, null guards and a thread guard. The rotation tests use
 * the general quaternion operations as the reference and require the shortcuts to agree with them
 * within a tolerance. The tests share no state; the Version and Near helpers only shorten the
 * set-up and the comparison.
 */
namespace Skidova.Core.Tests;

/// <summary>Versions, number labels and rotation shortcuts.</summary>
public sealed class ValueTests
{
    /// <summary>
    /// Three non-negative numbers are required. Leading space and a fourth part are ignored. A
    /// refused text must leave the old value whole, even when its first parts were readable.
    /// </summary>
    [Theory]
    [InlineData(" 1.2.3.beta", "1.2.3")]
    [InlineData("1.2", "7.7.7")]
    [InlineData("1.-2.3", "7.7.7")]
    [InlineData("1.2.x", "7.7.7")]
    public void OnlyAWholeVersionReplacesTheOldOne(string text, string expected)
    {
        var version = Version("7.7.7");
        Assert.Equal(expected != "7.7.7", version.TryParse(text));
        Assert.Equal(expected, version.ToString());
    }

    [Fact]
    public void VersionsCompareByNumber()
    {
        // Compared as text, "1.10.0" would come before "1.9.5".
        Assert.True(Version("1.9.5") < Version("1.10.0"));
        Assert.False(Version("1.0.0") < Version("1.0.0"));
        Assert.False(Version("1.0.0") < null);
        // The fourth part takes no part in equality.
        Assert.True(Version("1.0.0") == Version("1.0.0.4"));
    }

    /// <summary>
    /// Digits are cut, not rounded, and from the float's real value: 0.7f lies slightly below 0.7
    /// and gives 0.6. The minus sign goes when only zeros remain, as in 0.0, but stays in -3.00.
    /// </summary>
    [Theory]
    [InlineData(12.34f, 1, "12.3")]
    [InlineData(0.7f, 1, "0.6")]
    [InlineData(-0.5f, 1, "-0.5")]
    [InlineData(-0.04f, 1, "0.0")]
    [InlineData(1.05f, 2, "1.04")]
    [InlineData(-3.007f, 2, "-3.00")]
    [InlineData(99.9f, 0, "99")]
    public void LabelsTruncateTheirDecimals(float number, int decimals, string expected) =>
        Assert.Equal(expected, new NumericLabelFormatter(5, decimals).GetNumberAsString(number));

    [Fact]
    public void ALabelHoldsOnlyWhatItWasMadeFor()
    {
        // The longest int takes eleven characters with its sign, and its positive counterpart does
        // not fit into an int.
        Assert.Equal("-2147483648", new NumericLabelFormatter(11, 0).GetIntegerAsString(int.MinValue));
        // Three digits do not fit into a label made for two characters.
        Assert.Throws<ArgumentOutOfRangeException>(() => new NumericLabelFormatter(2, 0).GetIntegerAsString(100));
    }

    /// <summary>
    /// At an x of 270 or 90 the y and z turns share one axis and cannot be told apart. The cases
    /// there use a z of 0, the form that GetEulerAngles returns.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(20, 250, 40)]
    [InlineData(300, 90, 350)]
    [InlineData(270, 30, 0)]
    [InlineData(90, 200, 0)]
    public void ShortcutsAgreeWithFullRotations(float x, float y, float z)
    {
        // The rightmost factor acts first: z, then x, then y. Another order gives another rotation
        // for the same angles.
        var rotation = MathUtils.RotationAroundY(y) * MathUtils.RotationAroundX(x) * MathUtils.RotationAroundZ(z);
        var built = MathUtils.QuaternionFromEulerRad(new Vector3(x, y, z) * MathF.PI / 180);
        var turned = Vector3.Transform(new Vector3(2, 0, 3), rotation);
        var back = Vector3.Transform(new Vector3(2, 0, 3), Quaternion.Inverse(rotation));

        // Opposite quaternions describe the same rotation, but their dot product is -1, so this
        // also requires the same sign.
        Assert.Equal(1, Quaternion.Dot(rotation, built), 1e-5f);
        Near(new Vector3(x, y, z), MathUtils.GetEulerAngles(rotation));
        Near(Vector3.Transform(Vector3.UnitZ, rotation), MathUtils.RotateForward(rotation));
        Near(Vector3.Transform(Vector3.UnitY, rotation), MathUtils.RotateUp(rotation));
        // The second component of the flat vector stands for Z, so (2, 3) matches (2, 0, 3) above,
        // and the resulting height is ignored.
        Near(new(turned.X, turned.Z, 0), new(MathUtils.RotateXZ(new Vector2(2, 3), rotation), 0));
        Near(new(back.X, back.Z, 0), new(MathUtils.InverseRotateXZ(new Vector2(2, 3), rotation), 0));
    }

    [Fact]
    public void ABasisTurnsForwardOntoItself()
    {
        // A basis of length one, as 0.36 + 0.64 = 1, so turning by it changes no lengths.
        var basis = new Vector2(0.6f, 0.8f);
        Near(new(basis, 0), new(MathUtils.Rotate(Vector2.UnitY, basis), 0));
        Near(Vector3.UnitY, new(MathUtils.InverseRotate(basis, basis), 0));
    }

    [Fact]
    public void ASingletonComesOnlyFromItsInstance()
    {
        // A direct construction is refused before the instance exists and must not prevent its
        // creation on the next line.
        Assert.Throws<Singleton<Lone>.SingletonException>(() => new Lone());
        Assert.Single(Enumerable.Range(0, 64).AsParallel().Select(_ => Lone.Instance).Distinct());
        Assert.Throws<Singleton<Lone>.SingletonException>(() => new Lone());
    }

    [Fact]
    public void OneThreadWinsAFlag()
    {
        var flag = new ThreadSafeFlag();
        // TryFlip succeeds only for the caller that changes the value, so one of 64 parallel
        // attempts counts.
        Assert.Equal(1, Enumerable.Range(0, 64).AsParallel().Count(_ => flag.TryFlip(true)));
        Assert.True(flag.TryFlip(false));
        Assert.False(flag);
    }

    [Fact]
    public void GuardsNameWhatIsMissing()
    {
        string? missing = null;
        var present = new object();

        Assert.Same(present, Check.ArgumentNotNull(present));
        Assert.Same(present, Check.EnsureNotNull(present, "value"));
        // The name in the exception is that of the variable passed in, while EnsureNotNull builds
        // its message from the label it is given.
        Assert.Equal("missing", Assert.Throws<ArgumentNullException>(() => Check.ArgumentNotNull(missing)).ParamName);
        Assert.Equal(
            "Blackboard must be not null.",
            Assert.Throws<InvalidOperationException>(() => Check.EnsureNotNull(missing, "Blackboard")).Message);
    }

    [Fact]
    public void ShortcutsKeepTheirBoundaries()
    {
        // A gap of exactly the tolerance still counts as approximately equal, and so not as
        // greater in the next check.
        Assert.True(MathUtils.FastApproximately(1f, 1.5f, 0.5f));
        Assert.False(MathUtils.FastIsGreaterApproximately(1.5f, 1f, 0.5f));
        // Both -180 and 180 are inside the range and stay as they are: -540 + 360 = -180, and 190
        // - 360 = -170.
        Assert.Equal([-180f, -170f, 180f, -180f], new[] { -540f, 190f, 180f, -180f }.Select(MathUtils.NormalizeAngle));
        Assert.Equal([-180, 20], new[] { -180, 380 }.Select(MathUtils.NormalizeAngle));
        // Powers of two are kept and 5 goes up to 8. Above 0x80000000 the next power does not fit
        // into 32 bits, and the result is 0.
        Assert.Equal(
            [0u, 1u, 8u, 1024u, 0u],
            new[] { 0u, 1u, 5u, 1024u, 0x80000001u }.Select(MathUtils.Round32ToNextPowerOfTwo));

        // Past 65536 the narrow form spreads the top bit over sixteen bits only.
        Assert.Equal([8u, 65536u, 0x1FFFFu], new[] { 5u, 65536u, 0x10001u }.Select(MathUtils.Round16ToNextPowerOfTwo));
        // The minus sign counts as a character, so -7 takes two.
        Assert.Equal(
            [1, 2, 10, 11], new[] { 0, -7, 1_000_000_000, int.MinValue }.Select(MathUtils.FastIntCharactersCount));
        // Slightly past straight down, the angles settle on the pole itself: x is 270, the same as
        // -90, and z is 0.
        var southPole = MathUtils.GetEulerAngles(MathUtils.RotationAroundX(-90.01f));
        Assert.Equal((270f, 0f), (southPole.X, southPole.Z));
    }

    [Fact]
    public async Task AGuardRefusesOtherThreads()
    {
        var guard = new SameThreadGuard();
        guard.AssertSameThread();
        // Read before the await, since the method may continue on another thread after it.
        var creator = Environment.CurrentManagedThreadId;
        var (caller, refused) = await Task.Run(() => (
            Environment.CurrentManagedThreadId,
            Assert.Throws<InvalidOperationException>(guard.AssertSameThread)));

        Assert.NotEqual(creator, caller);
        Assert.Equal(
            $"SameThreadGuard created in thread {creator} but AssertSameThread called from thread {caller}.",
            refused.Message);
    }

    /// <summary>
    /// For Euler angles the tolerance is in degrees, for directions in units of length.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    private static VersionInformation Version(string text)
    {
        // The text must parse, so a mistyped version fails here and does not reach a comparison as
        // a default value.
        var version = new VersionInformation();
        Assert.True(version.TryParse(text));
        return version;
    }

    private sealed class Lone : Singleton<Lone>;
}
