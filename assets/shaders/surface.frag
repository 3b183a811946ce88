uniform sampler2DShadow shadowMap;
uniform vec3 hazeColor;

flat in vec3 shade;
flat in vec3 sun;
in vec4 shadowAndHaze;
#ifdef BLENDED
uniform float cover; // 0 adds light, 1 hides what is behind
in float opacity;
#endif

out vec4 result;

void main()
{
    vec3 lit = shade + sun * texture(shadowMap, shadowAndHaze.xyz);
    float haze = clamp(shadowAndHaze.w, 0.0, 1.0);
#ifdef BLENDED
    result = vec4(mix(lit, hazeColor * cover, haze), cover) * opacity;
#else
    result = vec4(mix(lit, hazeColor, haze), 1.0);
#endif
}
