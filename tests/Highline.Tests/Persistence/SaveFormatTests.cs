/*
 * Pins the XML form of a save: element names and order, nil and omitted members, and values that
 * must come back unchanged. The tests turn containers into text through SaveSamples or write them
 * to savePath with Save, then look at what Load returns. Where whole containers are compared, both
 * are serialized again and the two texts are matched, so a difference in any written field shows
 * up.
 */
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.Persistence;

public class SaveFormatTests : SaveFixture
{
    private static readonly XNamespace Xsi = "http://www.w3.org/2001/XMLSchema-instance";

    [Fact]
    public void A_new_container_is_written_in_the_serializers_layout()
    {
        var doc = XDocument.Parse(SaveSamples.Xml(new SaveContainer()));
        var root = doc.Root!;

        Assert.Equal("SaveContainer", root.Name.LocalName);
        Assert.Equal(XNamespace.None, root.Name.Namespace);
        Assert.Equal("http://www.w3.org/2001/XMLSchema", root.Attribute(XNamespace.Xmlns + "xsd")?.Value);
        Assert.Equal(Xsi.NamespaceName, root.Attribute(XNamespace.Xmlns + "xsi")?.Value);
        // Comparing sequences checks order as well as names, so moving or renaming a serialized
        // member fails here. s_date_double_coin, which SaveSamples.Full sets, is not in the list:
        // left unset, it gets no element.
        Assert.Equal(
            new[] { "s_Version", "i_HighScore", "i_levels", "i_levelsBonus", "i_Coins", "i_LongJump", "b_isFirstLaunch",
                "missionsProgression", "dailyRewardProgression", "shop", "b_vibrationsOn", "b_soundsOn", "ab_testing_class", "b_gdpr_accepted" },
            root.Elements().Select(e => e.Name.LocalName));
        Assert.Equal("2.5.0", root.Element("s_Version")!.Value);

        var slots = root.Element("missionsProgression")!.Element("missionsArray")!.Elements().ToList();
        Assert.Equal(3, slots.Count);
        // An empty slot is still written, as a nil element, so the missions around it keep their
        // positions. The two shop strings checked below have no element at all.
        Assert.All(slots, s => { Assert.Equal("MissionProgression", s.Name.LocalName); Assert.Equal("true", s.Attribute(Xsi + "nil")?.Value); Assert.False(s.HasElements); });

        var shop = root.Element("shop")!;
        Assert.Null(shop.Element("s_special_clothes"));
        Assert.Null(shop.Element("s_normal_head_clothes"));
        Assert.Equal(
            new[] { "s_normal_clothes", "s_head_accessory", "s_rope_accessories", "s_dances", "s_clothes_type",
                "li_normal_clothes", "li_head_accessory", "li_special_clothes", "li_rope_accessories", "li_dances", "b_boostNextGame" },
            shop.Elements().Select(e => e.Name.LocalName));
        // IsEmpty is true only for the self-closing form; a start and end tag with nothing between
        // them would fail.
        Assert.All(shop.Elements().Where(e => e.Name.LocalName.StartsWith("li_")), l => Assert.True(l.IsEmpty));
    }

    [Fact]
    public void Every_field_survives_a_save_and_a_load()
    {
        var full = SaveSamples.Full();
        full.Save(savePath);
        var back = SaveContainer.Load(savePath);

        // Equal documents mean equal fields: the writer writes every one of them.
        Assert.Equal(SaveSamples.Xml(full), SaveSamples.Xml(back));
        // Equal documents would not reveal a loss that happens on writing, so some fields are
        // checked by value: a repeated list entry, a null slot, an empty string and a float.
        Assert.Equal(new[] { "Cloth_3", "Cloth_1", "Cloth_3" }, back.shop.li_normal_clothes);
        Assert.Null(back.missionsProgression.missionsArray[1]);
        Assert.Equal("", back.shop.s_head_accessory);
        Assert.Equal(1f / 3f, back.ab_testing_class.f_ab_testing_value);
        // Full holds only valid values, so a line at another level would mean the reader had to
        // repair something.
        Assert.DoesNotContain(log.lines, l => l.level != Highline.Engine.LogLevel.Info);
    }

    [Fact]
    public void The_standard_serializer_reads_our_file_like_we_do()
    {
        var full = SaveSamples.Full();
        full.Save(savePath);
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(savePath, settings);
        var theirs = (SaveContainer)new XmlSerializer(typeof(SaveContainer)).Deserialize(reader)!;
        Assert.Equal(SaveSamples.Xml(SaveContainer.Load(savePath)), SaveSamples.Xml(theirs));
    }

    /// <summary>
    /// 0.99999994 is the largest float below 1; cut to seven digits it becomes 0.9999999, which is
    /// a different float.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    [InlineData(1e-7f)]
    [InlineData(0.99999994f)]
    [InlineData(0.123456789f)]
    public void Floats_read_back_exactly(float value)
    {
        var c = new SaveContainer();
        c.ab_testing_class.f_ab_testing_value = value;
        c.Save(savePath);
        Assert.Equal(value, SaveContainer.Load(savePath).ab_testing_class.f_ab_testing_value);
        // Value joins the text below the element, so a comma would betray a culture's decimal
        // separator.
        Assert.DoesNotContain(",", XDocument.Load(savePath).Root!.Element("ab_testing_class")!.Value);
    }

    [Fact]
    public void Missing_and_unknown_elements_leave_the_rest_intact()
    {
        var doc = XDocument.Parse(SaveSamples.Xml(SaveSamples.Full()));
        doc.Root!.Element("i_Coins")!.Remove();
        doc.Root.Add(new XElement("i_FutureField", "12"));
        // Placed first, so the reader has to step over it before it reaches the known shop fields.
        doc.Root.Element("shop")!.AddFirst(new XElement("s_unknown", "x"));
        File.WriteAllText(savePath, doc.ToString());

        var c = SaveContainer.Load(savePath);
        // Full sets 123456, so 0 is the default left by the missing element.
        Assert.Equal(0, c.i_Coins);
        Assert.Equal(42, c.i_levels);
        Assert.Equal("Cloth_3", c.shop.s_normal_clothes);
    }
}
