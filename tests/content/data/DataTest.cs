namespace Skidova.Content.Tests;

/// <summary>Starts from the shipped content and lets a test replace whole configs.</summary>
public abstract class DataTest : ClientTest
{
    protected static readonly ContentFolder Shipped = new(ContentFolder.ShippedRoot);

    protected DataTest() => Map = Shipped.Load();

    protected ContentMap Map { get; }

    /// <summary>Loads list configs from their items, written with single quotes.</summary>
    protected void Load(params (string Config, string Items)[] configs) =>
        ContentMapSerializator.DeserializeData(
            configs.ToDictionary(each => each.Config, each => $"{{'items': [{each.Items}]}}".Replace('\'', '"')), Map);
}
