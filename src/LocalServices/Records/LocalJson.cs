using System.Text.Json.Serialization;
using Zorvan.LocalServices.Device;
using Zorvan.LocalServices.GameServices;
using Zorvan.LocalServices.Servers;

namespace Zorvan.LocalServices.Records;

/// <summary>The JSON forms of the files here, generated so that start-up pays for no reflection.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(BuildSettings))]
[JsonSerializable(typeof(Installation))]
[JsonSerializable(typeof(Reminders))]
[JsonSerializable(typeof(Profile))]
[JsonSerializable(typeof(Dictionary<string, PartyLine>), TypeInfoPropertyName = "PartyLines")]
[JsonSerializable(typeof(FeedbackLetter[]))]
internal sealed partial class LocalJson : JsonSerializerContext;
