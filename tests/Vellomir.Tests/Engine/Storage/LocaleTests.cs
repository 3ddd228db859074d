/*
 * Checks that FieldJson and GraphSerializer ignore the current culture when they write and read
 * numbers. The same Reading is written before and after switching to a culture with unusual signs,
 * and the outputs must match exactly.
 */
using System.Globalization;

namespace Vellomir.Tests.Engine.Storage;

public sealed class LocaleTests
{
    [Serializable]
    public class Reading
    {
        public float share = 1.5f;
        public double total = -2.25e-5;
        public long big = -1234567;
    }

    [Fact]
    public void Numbers_are_written_and_read_the_same_under_a_locale_with_a_decimal_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, and only a clone lets its number format be changed.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        // An odd minus sign also exposes code that gets the decimal point right but takes the sign
        // from the culture.
        comma.NumberFormat.NegativeSign = "~";
        string json,
            invariantJson;
        byte[] graph,
            invariantGraph;
        var serializer = new GraphSerializer(typeof(Reading), []);
        invariantJson = FieldJson.ToJson(new Reading());
        invariantGraph = serializer.ToBytes(new Reading());
        try
        {
            CultureInfo.CurrentCulture = comma;
            json = FieldJson.ToJson(new Reading());
            graph = serializer.ToBytes(new Reading());
            var back = FieldJson.FromJson<Reading>(json);
            Assert.Equal((1.5f, -2.25e-5, -1234567L), (back.share, back.total, back.big));
            // Anything other than a Reading gives 0 and fails the comparison.
            Assert.Equal(1.5f, serializer.FromBytes(graph) is Reading r ? r.share : 0);
        }
        finally
        {
            // Restored even after a failure, so later code on this thread does not inherit the
            // altered culture.
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal("""{"share":1.5,"total":-2.25E-05,"big":-1234567}""", json);
        Assert.Equal(invariantJson, json);
        Assert.Equal(invariantGraph, graph);
    }
}
