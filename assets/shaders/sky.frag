uniform vec3 zenith;
uniform vec3 hazeColor;
uniform vec3 toSun;
uniform vec3 sunLight;

in vec3 ray;

out vec4 result;

void main()
{
    vec3 direction = normalize(ray);
    float low = 1.0 - clamp(direction.y * 1.5, 0.0, 1.0);
    float offSun = 1.0 - dot(direction, toSun);
    float halo = max(1.0 - offSun * 5.0, 0.0);
    float disc = clamp((0.0012 - offSun) * 8000.0, 0.0, 1.0);
    result = vec4(mix(zenith, hazeColor, low * low * low) + sunLight * (0.5 * halo * halo * halo + 2.0 * disc), 1.0);
}
