uniform sampler2DShadow shadowMap;
uniform vec3 hazeColor;

flat in vec3 shade;
flat in vec3 sun;
in vec4 shadowAndHaze;
#ifdef TRANSPARENT
uniform float cover; // 0 adds light, 1 hides what is behind
in float opacity;
#endif

out vec4 result;

void main()
{
#ifdef FOLIAGE
    // An ordered dither needs no sorting. A quarter of the pixels always stay, so that the shape still reads.
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 order = ((ivec2(pixel.x ^ pixel.y) >> ivec2(0, 1)) & 1) * 2 + ((pixel.yy >> ivec2(0, 1)) & 1);
    float solidity = mix(0.25, 1.0, smoothstep(17.0, 24.0, 1.0 / gl_FragCoord.w));
    if (float(order.x * 4 + order.y) >= solidity * 16.0)
    {
        discard;
    }
#endif
    vec3 lit = shade + sun * texture(shadowMap, shadowAndHaze.xyz);
    float haze = clamp(shadowAndHaze.w, 0.0, 1.0);
#ifdef TRANSPARENT
    result = vec4(mix(lit, hazeColor * cover, haze), cover) * opacity;
#else
    result = vec4(mix(lit, hazeColor, haze), 1.0);
#endif
}
