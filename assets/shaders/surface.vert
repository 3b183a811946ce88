// Faces are flat, so all lighting is done here and the fragments only choose between sun and shade.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform mat4 model;
uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec2 hazeRange;
uniform vec4 tint;
uniform vec3 finish; // glow, rim, gloss

flat out vec3 shade;
flat out vec3 sun;
out vec4 shadowAndHaze;
#ifdef TRANSPARENT
out float opacity;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vec3 facing = normalize(mat3(model) * normal);
    vec3 toEye = normalize(eye - world.xyz);
    vec3 paint = color.rgb * tint.rgb;
    float unlit = clamp(glow + finish.x, 0.0, 1.0);

    // The sideways term keeps faces apart that are all in the shade.
    vec3 ambient = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);
    ambient *= 1.0 + 0.13 * dot(facing.xz, normalize(vec2(toSun.z, -toSun.x) + 0.5 * toSun.xz + 1e-4));
    float direct = max(dot(facing, toSun), 0.0);
    float highlight = finish.z * pow(max(dot(facing, normalize(toSun + toEye)), 0.0), 14.0) * step(0.001, direct);

    shade = paint * mix(ambient, vec3(1.0), unlit);
    sun = (paint * direct * sunLight + 0.5 * highlight * sunLight.g) * (1.0 - unlit);
    gl_Position = viewProjection * world;
    shadowAndHaze.xyz = (worldToShadow * vec4(world.xyz + facing * 0.06, 1.0)).xyz;
    shadowAndHaze.w = (gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x);
#ifdef TRANSPARENT
    float edge = 1.0 - abs(dot(facing, toEye));
    opacity = color.a * tint.a * mix(1.0, edge * edge, finish.y);
#endif
}
