namespace Skidova.Content;

/// <summary>A reader of JSON objects as seen by code that knows the target type only at run time.</summary>
internal interface IObjectSerializator
{
    object Read(JsonMap? source);

    JsonMap Write(object source);
}
